using GateDuty.Engine.Rendering.Covering;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class BoxGridTests
{
    /// <summary>A box filed under the one cube from (1, 1, 0) to (2, 2, 1), in a grid of cubes a unit across.</summary>
    private static BoxGrid CornerCube()
    {
        var grid = new BoxGrid(1);
        grid.Add(7, new Bounds(new Vector3(1.05f, 1.05f, 0.1f), new Vector3(1.5f, 1.95f, 0.9f)));
        return grid;
    }

    /// <summary>The first two cross the cube for a tenth of a unit, near its corner, one each way.</summary>
    [Theory]
    [InlineData(0, 0.95f, 1.2f, 2.1f, true)]
    [InlineData(1.2f, 2.1f, 0, 0.95f, true)]
    [InlineData(0.5f, 1.5f, 3, 1.5f, true)]
    [InlineData(0, 1.05f, 1.05f, 2.3f, false)]
    public void A_segment_reaches_what_is_filed_under_every_cube_it_passes_through(
        float fromX, float fromY, float toX, float toY, bool reaches)
    {
        var met = new List<int>();
        var found = CornerCube().AnyAlong(new Vector3(fromX, fromY, 0.5f), new Vector3(toX, toY, 0.5f), item =>
        {
            met.Add(item);
            return true;
        });

        Assert.Equal(reaches, found);
        Assert.Equal(reaches ? [7] : [], met);
    }
}
