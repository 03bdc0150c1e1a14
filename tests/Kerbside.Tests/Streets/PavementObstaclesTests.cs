/*
 * Checks that a footpath is led round a piece of street furniture with room for a walker's
 * shoulders, and still ends where it did.
 */
namespace Kerbside.Tests;

public sealed class PavementObstaclesTests
{
    [Theory]
    [InlineData(-0.6f, 0.95f, 0.95f)]
    [InlineData(0.2f, 0.3f, 0.3f)]
    [InlineData(1, 1.4f, 4.6f)]
    public void A_footpath_bends_round_furniture_and_comes_back(float right, float width, float length)
    {
        const float Shoulder = 0.2f, KeepRight = 0.55f;
        var furniture = Solid.Box(new(right, 0, 15.7f), new(width, 2, length));
        var straight = WaypointPath.Along(new RoadLine([Vector3.Zero, Vector3.UnitZ * 30]), spacing: 1.5f);

        var line = new PavementObstacles([furniture]).Avoid(straight).Line;

        for (var along = 0f; along < line.Length; along += 0.1f)
        {
            // Covers both shoulders of a walker on the line, and the outer one, at 0.75, of a
            // walker keeping 0.55 to the right.
            foreach (var aside in (float[])[-Shoulder, Shoulder, KeepRight + Shoulder])
                Assert.False(furniture.Contains(line.PointAt(along, aside) + Vector3.UnitY), $"at {along} m");
        }
        Assert.Equal(straight.Line.End, line.End);
    }
}
