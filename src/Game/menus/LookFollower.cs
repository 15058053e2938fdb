using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;
using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>Keeps a figure of the menu dressed in the player's look as the creator changes it, idling all the while.</summary>
public class LookFollower : Component
{
    private (int, int, int, int)? _worn;

    protected override void OnEnable()
    {
        _worn = null;
        GetComponent<SkeletonFigure>()?.State?.SetAnimation(0, "idle_menu", true);
    }

    protected override void OnFrame()
    {
        var look = UserCareer.playerLook;
        var now = (look.head, look.tshirt, look.shorts, look.shoes);
        if (_worn == now || GetComponent<SkeletonFigure>() is not { } figure)
            return;
        CharacterManager.Instance.CreateCharacter(figure, look);
        _worn = now;
    }
}
