/*
 * Fills the three brick walls of the garage in two passes that GarageRoom drives. Draw adds
 * furniture, doors and road signs to the hall's one mesh, wall by wall, in coordinates that start
 * from the foot of the wall in hand. HangOnTheWalls then gives the room child entities for the lit
 * signs and the wheels.
 */
using static Kerbside.Content.GarageRoom;
using static Kerbside.Content.GarageShell;
using static Kerbside.Content.PosterPen;

namespace Kerbside.Content;

/// <summary>What stands and hangs along the garage's walls. Places are in metres from a wall's middle.</summary>
static class GarageFurniture
{
    const uint Red = 0xd0342c, Blue = 0x2470b8, Yellow = 0xf0b428, Teal = 0x1c9c98;

    static readonly Sprite Neon = Picture(520, 150, art =>
    {
        var words = Lettering("Mind the kerb", x: 255, baseline: 100, size: 70, slant: 0.2f);
        // Painted from the back forwards: a wide blur for the halo, then an outline, then the
        // white core over both. The underline's stroke at y 121 runs through the middle of its
        // blurred box, which spans 116 to 126.
        art.Blur(Theme.Accent.WithOpacity(0.85f), softness: 13, words);
        art.Line(Theme.Accent, 4, words);
        art.Fill(Color.White, words);
        art.Blur(Color.Hex(0xff4878), softness: 6, Box(60, 116, 390, 10));
        art.Line(Color.Hex(0xffb4c8), 4, "M62 121 h386");
    });

    public static void Draw(MeshBuilder mesh)
    {
        using (mesh.At(Wall(WorkSide)))
        {
            mesh.ToolChest(x: -9.2f, Red, drawers: 7);
            mesh.Workbench(x: -7);
            mesh.TyreRack(x: -2.6f);
            mesh.ToolChest(x: 1.3f, Red, drawers: 5);
            mesh.Workbench(x: 3.5f);
            mesh.Lockers(x: 7.8f, Blue);
        }
        using (mesh.At(Wall(DoorSide)))
        {
            // Each door stands in the middle of an inner bay: a bay is 21 / 4 = 5.25 m wide, so
            // its middle is 2.625 m from the wall's.
            mesh.RollerDoor(x: -2.625f);
            mesh.RollerDoor(x: 2.625f);
            mesh.Drums(x: -8.6f, Blue, Yellow, Red);
            mesh.Cones(x: -6.4f);
            mesh.TyreRack(x: 7.9f);
            HangSigns(mesh, x: -7.9f, SignFace.Stop, SignFace.Roundabout, SignFace.RoadWorks);
        }
        using (mesh.At(Wall(LoungeSide)))
        {
            mesh.Lockers(x: -7.8f, Teal);
            mesh.ToolChest(x: -3.6f, Blue, drawers: 5);
            mesh.Drums(x: -1.6f, Teal, Red);
            mesh.Sofa(x: 2.6f, 0xb86c34);
            mesh.Sofa(x: 7.6f, 0x2c8088);
            HangSigns(mesh, x: 7.9f, SignFace.Crosswalk, SignFace.Yield, SignFace.Parking);
            HangSigns(mesh, x: -7.9f, SignFace.NoEntry, SignFace.Train, SignFace.OneWay);
        }
    }

    /// <summary>What cannot be part of the hall's one mesh, since it has materials of its own.</summary>
    public static void HangOnTheWalls(Entity room)
    {
        Entity Hook(float side, float x, float y, float turn = 0)
        {
            var hook = room.AddChild("Wall hook");
            hook.Transform.Pose = Wall(side).Shifted(x, y, forward: 0.12f).Turned(turn);
            return hook;
        }

        Hook(WorkSide, x: -7.75f, y: 3.2f).Add(RoomShapes.Sign(Neon, width: 4.6f));
        Hook(LoungeSide, x: 2.6f, y: 2.8f).Add(RoomShapes.Sign(KerbsideLogo.Picture, width: 4.4f));
        foreach (var (i, rim) in WheelDesigns.Rims.Index())
        {
            // Rows of three, by whole-number division: rim 4 takes column 1 of row 1, at x = -2.65
            // and y = 3.2.
            var hook = Hook(LoungeSide, x: -3.9f + 1.25f * (i % 3), y: 2.2f + i / 3, turn: 90);
            new FactoryWheel(rim, QVXWheelRimSO.WheelSize.XL).AddTo(hook, radius: 0.4f, width: 0.22f);
        }
    }

    static void HangSigns(MeshBuilder mesh, float x, params SignFace[] faces)
    {
        // Laid out for three faces, at x - 1.5, x and x + 1.5, with the middle one 0.3 m higher. A
        // fourth would leave the group off centre.
        foreach (var (i, face) in faces.Index())
            face.DrawFront(mesh, new Vector3(x + (i - 1) * 1.5f, 2.9f + i % 2 * 0.3f, 0.05f));
    }
}
