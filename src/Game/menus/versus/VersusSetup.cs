using System.Globalization;
using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Controls;

namespace QuenzilGames.Basketball;

/// <summary>
/// The versus set-up: each side's look (the creator's parts, stepped with arrows), the court, the points that win,
/// and the gamepads, the first pad pressed going to the left player and the second to the right one. Play hands the
/// choices to the match as a <see cref="VersusMatch"/>.
/// </summary>
public sealed class VersusSetup : Component
{
    public SkeletonFigure?[] figures = new SkeletonFigure?[VersusMatch.Sides];
    public Label?[] controls = new Label?[VersusMatch.Sides];
    public Label? courtName;
    public Image?[] lengthFaces = [];

    /// <summary>The choices so far; each opening starts from the career's look against a contrasting one.</summary>
    public VersusMatch Draft { get; } = new();

    /// <summary>Every court of the leagues, one per background.</summary>
    public IReadOnlyList<CourtLook> Courts { get; private set; } = [];

    public int CourtIndex { get; private set; }

    protected override void OnEnable()
    {
        Draft.looks[0] = Copy(UserCareer.playerLook);
        Draft.looks[1] = Rival(Draft.looks[0]);
        Courts = (UserCareer.leagues ?? []).SelectMany(league => league.courtsLook ?? [])
            .GroupBy(court => court.background).Select(group => group.First()).OrderBy(court => court.background).ToArray();
        Draft.pads = [null, null];
        ChangeCourt(0);
        ShowLength();
        for (var side = 0; side < VersusMatch.Sides; side++)
        {
            figures[side]?.State?.SetAnimation(0, "idle_menu", true);
            ShowLook(side);
        }
        ShowControls();
    }

    public void ChangeLook(int side, LookPart part, int step)
    {
        SoundsManager.PlaySound("ui-switch");
        var look = Draft.looks[side];
        switch (part)
        {
            case LookPart.Head:
                look.head = PlayerCreatorPanel.Clamp(look.head + step, CharacterLook.HEADS_TOTAL);
                break;
            case LookPart.Shirt:
                look.tshirt = PlayerCreatorPanel.Clamp(look.tshirt + step, CharacterLook.TSHIRT_AMOUNT);
                break;
            case LookPart.Shorts:
                look.shorts = PlayerCreatorPanel.Clamp(look.shorts + step, CharacterLook.SHORTS_AMOUNT);
                break;
            default:
                look.shoes = PlayerCreatorPanel.Clamp(look.shoes + step, CharacterLook.SHOES_AMOUNT);
                break;
        }
        ShowLook(side);
    }

    public void ChangeCourt(int step)
    {
        if (step != 0)
            SoundsManager.PlaySound("ui-switch");
        if (Courts.Count == 0)
            return;
        CourtIndex = PlayerCreatorPanel.Clamp(CourtIndex + step, Courts.Count);
        Draft.court = Courts[CourtIndex];
        if (courtName != null)
            courtName.Text = LanguagePack.GetTranslatedString("TID_COURT_" + Draft.court.background);
    }

    public void SetLength(int target)
    {
        SoundsManager.PlaySound("ui-switch");
        Draft.target = target;
        ShowLength();
    }

    /// <summary>
    /// The set-up as the match will play it; pads plugged in but never pressed go, in their order, to a side still
    /// without one. The career's match fields are cleared, so nothing of it is a league day or a challenge.
    /// </summary>
    public VersusMatch Start()
    {
        foreach (var pad in Runtime.Input.Gamepads.Where(pad => pad.Connected && Array.IndexOf(Draft.pads, pad.Index) < 0))
            if (Array.IndexOf(Draft.pads, null) is var free and >= 0)
                Draft.pads[free] = pad.Index;
        var match = new VersusMatch
        {
            looks = [Copy(Draft.looks[0]), Copy(Draft.looks[1])],
            court = Draft.court,
            target = Draft.target,
            pads = [.. Draft.pads],
        };
        VersusMatch.Current = match;
        UserCareer.currentLeague = null;
        UserCareer.currentChallenge = null;
        UserCareer.courtLook = match.court;
        return match;
    }

    protected override void OnFrame()
    {
        var changed = false;
        foreach (var pad in Runtime.Input.Gamepads)
        {
            var side = Array.IndexOf(Draft.pads, pad.Index);
            if (side >= 0 && !pad.Connected)
                (Draft.pads[side], changed) = (null, true);
            else if (side < 0 && pad.AnyPressed && Array.IndexOf(Draft.pads, null) is var free and >= 0)
                (Draft.pads[free], changed) = (pad.Index, true);
        }
        if (changed)
            ShowControls();
    }

    private void ShowLook(int side)
    {
        if (figures[side] is { } figure)
            CharacterManager.Instance.CreateCharacter(figure, Draft.looks[side]);
    }

    private void ShowLength()
    {
        for (var i = 0; i < lengthFaces.Length && i < VersusMatch.Lengths.Length; i++)
            if (lengthFaces[i] is { } face)
                face.Color = VersusMatch.Lengths[i] == Draft.target ? Scenes.MenuSceneParts.Accent : Scenes.MenuSceneParts.Neutral;
    }

    private void ShowControls()
    {
        var bindings = ControlBindings.Load();
        for (var side = 0; side < VersusMatch.Sides; side++)
            if (controls[side] is { } label)
                label.Text = ControlsOf(bindings, side);
    }

    /// <summary>"A/D · W", and the pad when one is taken: "A/D · W + Gamepad 1".</summary>
    private string ControlsOf(ControlBindings bindings, int side)
    {
        var set = side == 0 ? ControlSet.PlayerOne : ControlSet.PlayerTwo;
        var run = KeyCaption.Of(bindings.KeysOf(set, ControlAction.Left).FirstOrDefault()) + "/" + KeyCaption.Of(bindings.KeysOf(set, ControlAction.Right).FirstOrDefault());
        var keys = run + " · " + KeyCaption.Of(bindings.KeysOf(set, ControlAction.Jump).FirstOrDefault());
        return Draft.pads[side] is { } pad
            ? keys + " + " + string.Format(LanguagePack.GetTranslatedString("TID_HINT_PAD"), (pad + 1).ToString(CultureInfo.InvariantCulture))
            : keys;
    }

    private static CharacterLook Copy(CharacterLook look) =>
        new() { head = look.head, tshirt = look.tshirt, shorts = look.shorts, shoes = look.shoes };

    /// <summary>Another face and the kit that contrasts most, so the two sides are told apart at a glance.</summary>
    private static CharacterLook Rival(CharacterLook first)
    {
        var rival = Copy(first);
        rival.head = PlayerCreatorPanel.Clamp(first.head + CharacterLook.HEADS_TOTAL / 2 + 1, CharacterLook.HEADS_TOTAL);
        rival.tshirt = PlayerCreatorPanel.Clamp(first.tshirt + CharacterLook.TSHIRT_AMOUNT / 2, CharacterLook.TSHIRT_AMOUNT);
        rival.shorts = PlayerCreatorPanel.Clamp(first.shorts + CharacterLook.SHORTS_AMOUNT / 2, CharacterLook.SHORTS_AMOUNT);
        return Art.KitContrast.Against(rival, first);
    }
}
