using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.Tweening;

namespace QuenzilGames.Basketball;

public sealed partial class GameManager
{
    /// <summary>The tint of the ball a figure holds, so the steal indicator reaches the ball in a hand too.</summary>
    private sealed class SlotTint(Slot slot) : IColorTarget
    {
        public Color4 Color
        {
            get => slot.Color;
            set => slot.Color = value;
        }

        public static SlotTint? Of(Character? character) =>
            character?.skeletonAnimation?.FindSlot(Character.BallSlotName) is { } slot ? new SlotTint(slot) : null;
    }
}
