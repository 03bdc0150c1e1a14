using static Kerbside.Content.RoomShapes;

namespace Kerbside.Content;

/// <summary>A brick hall on the seafront, in which the player's car stands at the origin and faces along z.</summary>
public static class GarageRoom
{
    /// <summary>From the middle to each wall, which leaves the orbit camera clear of all that stands there.</summary>
    internal const float Reach = 10.5f;

    internal const float Height = 5.6f;

    static readonly Weather Daylight = Weather.Studio with
    {
        SunHeading = -55,
        SunHeight = 58,
        SunColor = Color.Hex(0xfff3e2),
        SunStrength = 0.92f,
        Zenith = Color.Hex(0x2c6cd0),
        Horizon = Color.Hex(0xb0d8fc),
        CloudColor = Color.Hex(0xfff4e8),
        Clouds = 0.34f,
    };

    static readonly Pattern Slabs = Sketch.Of(sketch =>
    {
        sketch.Mottle(count: 70, radius: 30, opacity: 0.025f);
        sketch.Shade(0, 0, Sketch.Size, 2, darkness: 0.3f);
        sketch.Shade(0, 0, 2, Sketch.Size, darkness: 0.3f);
    });

    static readonly Lazy<Mesh> Floor = Mesh.OnDemand(mesh => mesh.LitSheet(
        new(-Reach, 0, Reach), new(2 * Reach, 0, 0), new(0, 0, -2 * Reach), new Surface(0x585e68, Pattern: Slabs),
        tile: 1.75f, step: 0.75f, point => 1 - 0.56f * Maths.Ease(2, 9.5f, point.Length())));

    static readonly Lazy<Mesh> Hall = Mesh.OnDemand(mesh =>
    {
        mesh.LightRing(radius: 3.3f, Theme.Accent);
        GarageShell.Draw(mesh);
        GarageFurniture.Draw(mesh);
    });

    /// <summary>Hands back the room's light.</summary>
    public static Lighting AddTo(Scene scene)
    {
        var room = scene.Add(new Entity("Garage", Ground(2 * Reach)));
        if (Display.IsWatched)
        {
            room.Add(new MirrorFloor(Floor.Value, polish: 0.18f));
            room.Add(new Model(Hall.Value) { CastsShadows = false });
            GarageFurniture.HangOnTheWalls(room);
            room.AddChild(GarageView.Build());
        }
        return scene.Add(new Lighting(Daylight));
    }

    /// <summary>The foot of the wall that faces this way. Its z points into the room.</summary>
    internal static Pose Wall(float facing) => new Pose(Vector3.Zero, facing).Shifted(forward: -Reach);
}
