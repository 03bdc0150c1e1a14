/*
 * Adds to the common map checks a grid of downward rays, 3 by 5 apart, which must each hit
 * something before they reach height -4.
 */
namespace Kerbside.Tests;

public class OceanCityTests() : MapTests(OceanCity.Map)
{
    [Fact]
    public void The_ground_has_no_holes_north_of_the_shore()
    {
        Open();
        var holes =
            from x in Enumerable.Range(-645 / 3, 1305 / 3)
            from z in Enumerable.Range(-355 / 5, 945 / 5)
            let above = new Vector3(x * 3 + 0.37f, 300, z * 5 + 0.23f)
            where !Physics.CastRay(above, -Vector3.UnitY, 304, out _)
            select above.Plan();
        Assert.Empty(holes);
    }
}
