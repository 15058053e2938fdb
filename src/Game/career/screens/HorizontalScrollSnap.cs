using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Input;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Timing;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Events;

/// <summary>
/// A snapping carousel over a row of equally spaced buttons: the row is dragged, and when let go it glides until the
/// button nearest to <see cref="center"/> rests there. The centred button is drawn larger and higher. A tap on
/// another button brings it to the centre; a tap on the centred one opens it, when its index is not above
/// <see cref="maxInteractable"/>. Left and Right (keys or gamepad) and the wheel move one entry, Enter or A opens the
/// centred one. The component sits on the carousel's visible window, which takes the drags.
/// </summary>
/// <remarks>
/// Distances are measured in world units of the menu's camera: the 1080 canvas units of the screen's height span
/// <see cref="CanvasUnitsPerWorldUnit"/> × 10 of them, so buttons 600 units apart are 5.6 apart.
/// </remarks>
public class HorizontalScrollSnap : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public const float CanvasUnitsPerWorldUnit = 108f;
    private const float SwitchSoundDelay = 0.5f;
    private const float GlideFactor = 10f;

    /// <summary>Buttons further than this from the centre (over three entries of 600) are out of sight and switched off.</summary>
    private const float VisibleReach = 17f;

    public RectTransform? panel;
    public Transform? center;
    public Button[] buttons = [];
    public int maxInteractable;
    public GameObject? playButton;
    public int minButtonNum;

    /// <summary>Receives the open requests of <see cref="MoveToLeague"/> (the menu's league choice).</summary>
    public Action<int>? leagueChosen;

    /// <summary>Receives the open requests of <see cref="MoveToChallenge"/> (the menu's challenge detail).</summary>
    public Action<int>? challengeChosen;

    /// <summary>A panel over the carousel (a hint); while it shows, the keys are its own.</summary>
    public GameObject? cover;

    public float[] distance = [];
    public float yMultipler = 20f;
    public bool dragging;
    public bool dropFirst;
    public int buttonDistance;
    public int targetButtonNum;
    public bool moveToTarget;

    /// <summary>The button the row is travelling to or resting on.</summary>
    // Enter belongs to the buttons chosen by keys: the carousel opens only when none was chosen before the press.
    private bool _keysChoseButton;

    // Where on the row the drag took hold, in the window's units.
    private float _dragFrom;

    public int ShownButton => moveToTarget ? targetButtonNum : minButtonNum;

    /// <summary>The scale of a button at that distance from the centre: 1.25 within 1, down to 1 at 2 and beyond.</summary>
    public static float ScaleAt(float distance) =>
        distance <= 1f ? 1.25f : distance < 2f ? 1f + (2f - distance) * 0.25f : 1f;

    /// <summary>Collects the buttons of the row in depth-first order and reads their spacing from the first two.</summary>
    public void UpdateContent()
    {
        buttons = panel == null ? [] : [.. panel.GameObject.GetComponentsInChildren<Button>(includeInactive: true)];
        distance = new float[buttons.Length];
        buttonDistance = buttons.Length >= 2
            ? (int)(Anchored(buttons[1]).X - Anchored(buttons[0]).X)
            : 0;
    }

    public void StartDrag()
    {
        moveToTarget = false;
        dragging = true;
    }

    public void StopDrag() => dragging = false;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (panel == null)
            return;
        StartDrag();
        _dragFrom = ViewLocal(pointer.PressPosition).X - panel.AnchoredPosition.X;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (dragging && panel != null)
            panel.AnchoredPosition = new Vector2(ViewLocal(pointer.Position).X - _dragFrom, panel.AnchoredPosition.Y);
    }

    public void OnEndDrag(PointerEvent pointer) => StopDrag();

    /// <summary>The wheel steps one entry: away from the reader goes left, towards goes right.</summary>
    public void OnScroll(PointerEvent pointer) => Step(pointer.ScrollDelta > 0f ? -1 : 1);

    /// <summary>The row jumps so that button i is centred; the switch sound waits half a second.</summary>
    public void StartFromButton(int i)
    {
        if (panel != null)
            panel.AnchoredPosition = new Vector2(-i * buttonDistance, panel.AnchoredPosition.Y);
        moveToTarget = false;
        targetButtonNum = i;
        dropFirst = false;
        RestartRoutine(nameof(DelayClickSound), DelayClickSound());
    }

    public void MoveToLeague(int i) => MoveTo(i, leagueChosen);

    public void MoveToChallenge(int i) => MoveTo(i, challengeChosen);

    public void ClickActiveButton()
    {
        UiSounds.Play("ui-button");
        ClickActiveButton(minButtonNum);
    }

    public void ClickActiveButton(int i)
    {
        if (i < 0 || i >= buttons.Length)
            return;
        Log.Write("ClickActiveButton: " + i + "  " + buttons[i].GameObject.Name);
        buttons[i].Press();
    }

    public void SetAllButtonsNonInteractiable()
    {
        foreach (var button in buttons)
            button.Interactable = false;
    }

    public void DelaySound() => dropFirst = true;

    public IEnumerator<Wait> DelayClickSound()
    {
        yield return Wait.RealSeconds(SwitchSoundDelay);
        DelaySound();
    }

    protected override void OnCreate() => UpdateContent();

    protected override void OnEnable() => dropFirst = false;

    protected override void OnFrame()
    {
        if (panel == null || center == null || buttons.Length == 0)
            return;
        LayOutButtons();
        FindNearest();
        if (cover is not { ActiveInHierarchy: true })
            ReadKeys();
        if (!dragging)
            Glide();
    }

    /// <summary>Each button sinks and shrinks with its distance from the centre.</summary>
    private void LayOutButtons()
    {
        var middle = center!.Position.X;
        for (var i = 0; i < buttons.Length; i++)
        {
            var button = buttons[i].Transform;
            distance[i] = MathF.Abs(middle - button.Position.X) / CanvasUnitsPerWorldUnit;
            button.LocalPosition = new Vector3(button.LocalPosition.X, -distance[i] * yMultipler, button.LocalPosition.Z);
            var scale = ScaleAt(distance[i]);
            button.LocalScale = new Vector3(scale, scale, 1f);
            button.GameObject.SetActive(distance[i] <= VisibleReach);
        }
    }

    /// <summary>The last of the nearest buttons wins a tie; a new nearest one plays the switch sound.</summary>
    private void FindNearest()
    {
        var nearest = distance.Min();
        var previous = minButtonNum;
        for (var i = 0; i < distance.Length; i++)
            if (distance[i] == nearest)
                minButtonNum = i;
        if (minButtonNum != previous && dropFirst)
            UiSounds.Play("ui-switch");
    }

    private void Glide()
    {
        var goal = -buttonDistance * ShownButton;
        var factor = Math.Min(GameTime.DeltaTime * GlideFactor, 1f);
        var at = panel!.AnchoredPosition;
        panel.AnchoredPosition = new Vector2(at.X + (goal - at.X) * factor, at.Y);
        playButton?.SetActive(maxInteractable >= minButtonNum);
    }

    /// <summary>Left and Right step one entry from where the row is heading; Enter opens when no other button is chosen by keys.</summary>
    private void ReadKeys()
    {
        var input = Runtime.Input;
        if (input.IsPressed(Key.Left) || input.IsPressed(Key.GamepadLeft))
            Step(-1);
        if (input.IsPressed(Key.Right) || input.IsPressed(Key.GamepadRight))
            Step(1);
        if ((input.IsPressed(Key.Enter) || input.IsPressed(Key.GamepadA)) && !_keysChoseButton)
            ClickActiveButton();
    }

    protected override void OnLateFrame() => _keysChoseButton = Runtime.Ui.SelectedButton != null;

    private void Step(int direction)
    {
        var next = Math.Clamp(ShownButton + direction, 0, buttons.Length - 1);
        if (next == ShownButton)
            return;
        dragging = false;
        moveToTarget = true;
        targetButtonNum = next;
    }

    /// <summary>A tap travels to the button; on the centred, open one it asks the owner to open it.</summary>
    private void MoveTo(int i, Action<int>? open)
    {
        moveToTarget = true;
        i = Math.Clamp(i, 0, Math.Max(buttons.Length - 1, 0));
        targetButtonNum = i;
        if (i == minButtonNum && i <= maxInteractable)
            open?.Invoke(i);
    }

    private Vector2 ViewLocal(Vector2 pixel) => ((RectTransform)Transform).ScreenToLocal(pixel);

    private static Vector2 Anchored(Button button) => ((RectTransform)button.Transform).AnchoredPosition;
}
