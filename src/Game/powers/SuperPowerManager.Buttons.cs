using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Basketball;

/// <summary>
/// The human's power buttons: ready (white), in effect (orange, not usable), refilling (blue, filling over
/// <see cref="COOLDOWN"/> seconds of game time) and ready again.
/// </summary>
public sealed partial class SuperPowerManager
{
    /// <summary>Seconds a removed button takes to shrink away.</summary>
    private const float RemoveTween = 0.3f;

    /// <summary>The face a ready button shows.</summary>
    public Sprite? ready;

    /// <summary>Canvas units between the middles of two buttons; the shown ones are centred in their row.</summary>
    public float buttonGap;

    /// <summary>Shows one button per id in <paramref name="paramList"/>, each firing its power and then marking itself.</summary>
    public void SetupButtons(List<int> paramList)
    {
        foreach (var button in buttons)
            button.GameObject.SetActive(false);
        superPowerIDPlayer = paramList;
        for (var j = 0; j < paramList.Count && j < buttons.Count; j++)
        {
            var id = paramList[j];
            var button = buttons[j];
            button.GameObject.SetActive(true);
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(superPowerMethodsPlayer[id]);
            // Found at the press: a used-up extra time may have left the list since.
            button.OnClick.AddListener(() => ActiveUsedButton(buttons.IndexOf(button), id != FREEZE_PLAYER));
            // Extra time is used once: its button goes, which counts it.
            button.OnClick.AddListener(id == EXTRA_TIME ? () => RemoveFromSPID(id) : CountPlayerPower);
            button.OnClick.AddListener(() => PowerUsed?.Invoke(id, PowerEffects.Human));
            if (IconOf(button) is { } icon && id < spIcons.Length)
                icon.Sprite = spIcons[id];
            if (button.Transform is RectTransform rect)
                rect.AnchoredPosition = rect.AnchoredPosition with { X = (j - (paramList.Count - 1) / 2f) * buttonGap };
        }
    }

    /// <summary>A pressed button stops taking presses: orange while its power works, blue once it refills.</summary>
    public void ActiveUsedButton(int i, bool doOrange)
    {
        if (i < 0 || i >= buttons.Count)
            return;
        buttons[i].Interactable = false;
        if (FaceOf(buttons[i]) is { } face)
            face.Sprite = doOrange ? orange : blue;
    }

    /// <summary>The cool-down of the button carrying <paramref name="id"/>; an id no button carries has nothing to refill.</summary>
    public void FillButton(int id, float time)
    {
        var index = superPowerIDPlayer.IndexOf(id);
        if (index < 0 || index >= buttons.Count)
            return;
        var button = buttons[index];
        button.Interactable = false;
        if (FaceOf(button) is not { } face)
            return;
        Runtime.KillTweens(face);
        face.FillAmount = 0f;
        face.Sprite = blue;
        face.FillTo(1f, time).SetTarget(face).SetEase(Ease.Linear).OnComplete(() =>
        {
            face.Sprite = ready;
            face.Color = Color4.White;
            button.Interactable = true;
        });
    }

    /// <summary>Takes the button of <paramref name="id"/> away for the rest of the match.</summary>
    public void RemoveFromSPID(int id)
    {
        var index = superPowerIDPlayer.IndexOf(id);
        if (index < 0 || index >= buttons.Count)
            return;
        var button = buttons[index];
        button.Interactable = false;
        button.Transform.ScaleTo(Vector3.Zero, RemoveTween);
        button.GameObject.SetActive(false);
        buttons.RemoveAt(index);
        superPowerIDPlayer.RemoveAt(index);
        if (GameManager.Instance is { } gm)
            gm.playerSPUsed += 1;
    }

    /// <summary>Whether the button of <paramref name="id"/> can be pressed now.</summary>
    public bool IsPlayerPowerReady(int id)
    {
        var index = superPowerIDPlayer.IndexOf(id);
        return index >= 0 && index < buttons.Count && buttons[index].Interactable && buttons[index].GameObject.ActiveSelf;
    }

    private static void CountPlayerPower()
    {
        if (GameManager.Instance is { } gm)
            gm.playerSPUsed += 1;
    }

    private static Image? FaceOf(Button button) => button.TargetWidget as Image;

    private static Image? IconOf(Button button) =>
        button.Transform.ChildCount > 1 ? button.Transform.GetChild(1).GameObject.GetComponent<Image>() : null;
}
