using QuenzilGames;

namespace QuenzilGames.Tests.App;

public class ResolutionSetterTests
{
    [Theory]
    [InlineData(1920, 1080, 2.5f)] // 16:9 shows 8.9 units of width, inside the bounds
    [InlineData(1024, 768, 3.0f)]  // 4:3 would show 6.7: widened to 8
    [InlineData(2520, 1080, 2.142857f)] // 21:9 would show 11.7: narrowed to 10
    public void Camera_shows_five_units_of_height_unless_the_width_leaves_its_bounds(int width, int height, float halfHeight)
    {
        var setter = new ResolutionSetter();

        Assert.Equal(halfHeight, setter.HalfHeight(width, height), 4);
    }
}
