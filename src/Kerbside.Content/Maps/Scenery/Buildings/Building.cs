namespace Kerbside.Content;

/// <summary>
/// A building that stands round the origin with its front towards z. Whatever is left to chance is settled when it is
/// made, so that every level of detail draws the same building.
/// </summary>
public abstract class Building(float width, float depth)
{
    protected const float Storey = 3.1f;

    public float Width => width;
    public float Depth => depth;

    /// <summary>
    /// The sides that face a street, as <see cref="BuildingShapes.OnSide"/> counts them. They get the detail.
    /// </summary>
    public int[] StreetSides { get; set; } = [0];

    /// <summary>Up to the eaves.</summary>
    protected abstract float Height { get; }

    protected Vector3 Size => new(width, Height, depth);

    public virtual void PlaceIn(SceneryBatch scenery, Pose pose)
    {
        scenery.Draw(pose, Layer.Buildings, Draw);
        scenery.Add(new Solid(pose, Size));
    }

    /// <summary>Bare wall where a street front will be drawn over it, and windows on the other sides.</summary>
    protected void DrawGroundFloor(MeshBuilder mesh, Surface bare, Surface windows, Detail detail)
    {
        const float BayWidth = 3.6f;
        for (var side = 0; side < 4; side++)
        {
            using var wall = mesh.OnSide(Size, side, out var length);
            var surface = detail != Detail.Far && StreetSides.Contains(side) ? bare : windows;
            var tiles = new Rect(0, 0, BuildingShapes.BaysIn(length, BayWidth), 1);
            mesh.Panel(default, length, Shopfront.Height, surface, tiles, footShade: 0.8f);
        }
    }

    /// <summary>Lights some of the rooms above the shops; from afar, only those that face a street.</summary>
    protected void DrawLitRooms(MeshBuilder mesh, WindowBay bay, float bayWidth, int floors, Detail detail)
    {
        foreach (var side in detail == Detail.Far ? StreetSides : [0, 1, 2, 3])
        {
            using var wall = mesh.OnSide(Size, side, out var length);
            mesh.LitRooms(bay, length, new(bayWidth, Storey), Shopfront.Height, floors, detail);
        }
    }

    protected abstract void Draw(MeshBuilder mesh, Detail detail);
}
