/*
 * Builds one randomised industrial building from boxes, panels and gable roofs. Construction
 * settles its look with draws from the shared random source, and the drawing code afterwards only
 * reads those choices. Draw works in order of importance: walls and roofs at any detail, then
 * plinth, high windows and loading bays, which the far form skips. PlaceIn adds separate props in
 * the yard.
 */
namespace Kerbside.Content;

/// <summary>A shed of brick or sheet metal under a row of gables, with roller doors and its firm's name.</summary>
public sealed class Warehouse(Random random, float width, float depth) : Building(width, depth)
{
    const float Span = 13, Plinth = 1.3f;

    static readonly uint[] Sheeting = [0x5c8cb0, 0xd8d8d0, 0x6c9c84, 0xc46850, 0xdcc078, 0x8898a8];
    static readonly uint[] Doors = [0xe8b030, 0x3070a8, 0xc0c4c8, 0xb84838, 0x388068];
    static readonly Surface Roof = new(0xa8acb0, Smooth: 0.3f, Pattern: Grains.Corrugated);
    static readonly Surface Brick = new(0xc47c5c, Pattern: Grains.Bricks);

    /// <summary>
    /// Initialisers run in the order written, down to Height, and each draws from the same random
    /// source. Adding or reordering one changes the warehouses a given seed yields.
    /// </summary>
    readonly Surface sheeting = new(random.Pick(Sheeting), Smooth: 0.25f, Pattern: Grains.Corrugated);
    readonly Surface door = new(random.Pick(Doors), Pattern: Grains.Planks);
    readonly Signboard name = random.Pick(TradeNames.Firms);
    readonly Prop waiting = random.Pick(random.Chance(0.6f) ? ParkedCars.Goods : DockThings.Containers);
    readonly bool ofBrick = random.Chance(0.4f);

    protected override float Height { get; } = random.Range(7.5f, 10.5f);

    /// <summary>Goods and vehicles wait in front of it.</summary>
    public override void PlaceIn(SceneryBatch scenery, Pose pose)
    {
        base.PlaceIn(scenery, pose);
        Pose InYard(float right) => pose.Shifted(right, forward: Depth / 2 + 2.6f);

        scenery.Place(DockThings.Crates, InYard(-Width / 2 + 1.5f));
        scenery.Place(waiting, InYard(Width / 2 - 7).Turned(90));
    }

    protected override void Draw(MeshBuilder mesh, Detail detail)
    {
        if (ofBrick)
            mesh.Walls(default, Size, Brick with { Pattern = WindowBay.Factory.Pattern }, new(4, Height / 2), 0.8f);
        else mesh.Walls(default, Size, sheeting, new(3, Height), footShade: 0.8f);
        var spans = BuildingShapes.BaysIn(Width, Span);
        foreach (var eaves in Facade.Bays(Width, spans, Height))
        {
            using var span = mesh.At(eaves, heading: 90);
            var gable = new Surface((ofBrick ? Brick : sheeting).Color.Shaded(0.9f));
            // Turned by 90 degrees, the roof takes Depth as its length and an equal share of Width
            // as its span, so neighbouring gables meet without a gap.
            mesh.GableRoof(default, new(Depth, 2.8f, Width / spans), Roof, gable);
            // Starts 0.3 below the ridge at 2.8. On a 13 m span the roof falls 2.8 * 0.6 / 6.5 =
            // 0.26 at the block's edge, so no gap shows beneath.
            if (detail != Detail.Far) mesh.Block(new(0, 2.5f, 0), new(Depth * 0.6f, 0.8f, 1.2f), Finishes.Steel);
        }
        if (detail == Detail.Far) return;

        mesh.Block(default, new(Width + 0.16f, Plinth, Depth + 0.16f), Finishes.Concrete, new(5, 5), footShade: 0.7f);
        for (var side = 0; side < 4; side++)
        {
            using var wall = mesh.OnSide(Size, side, out var width);
            if (StreetSides.Contains(side)) DrawLoadingBays(mesh, width);
            if (!ofBrick)
            {
                mesh.Panel(
                    new(0, Height - 2.9f, 0.04f), width - 3, 0.9f, Clerestory, new Rect(0, 0.04f, width / 8, 0.17f));
            }
        }
    }

    static Surface Clerestory => new(0x88a8c0, Smooth: 0.7f, Pattern: WindowBay.CurtainWall);

    void DrawLoadingBays(MeshBuilder mesh, float width)
    {
        name.Draw(mesh, new(0, Height - 1.7f, 0), Math.Min(width - 2, 12));
        foreach (var foot in Facade.Bays(width, BuildingShapes.BaysIn(width, Span), floor: 0))
        {
            mesh.Ledge(foot, new(5.2f, 4.3f, 0.14f), Finishes.Iron);
            // At 0.18 the door clears the frame's 0.14 depth, and being smaller it leaves 0.3 of
            // iron at either side and above.
            mesh.Panel(foot + new Vector3(0, 0, 0.18f), 4.6f, 4, door, new Rect(0.05f, 0, 0.4f, 1));
            mesh.Ledge(foot + new Vector3(0, 4.3f, 0), new(6.4f, 0.2f, 1.6f), Finishes.Steel);
        }
    }
}
