/*
 * Builds small carried props by passing a drawing callback to one shared helper, which wraps the
 * sculpted model in an entity. Shapes are placed relative to the grip, so moving them changes how
 * the prop sits in the hand. Only the phone needs more than one model, and gets a child entity for
 * its text.
 */
namespace Kerbside.Content;

/// <summary>Small things for an actor to carry. Each is dormant, and held by its origin.</summary>
static class HandProps
{
    static readonly Surface Black = new(0x16181C, Smooth: 0.6f), Paper = new(0xF6F4EC);

    public static Entity Nozzle() => Made("Nozzle", mesh =>
    {
        mesh.Pebble(new(0, 0.02f, 0.02f), new(0.035f, 0.05f, 0.1f), new Surface(0x18B878, Smooth: 0.6f));
        mesh.Tube(new(0, 0.04f, 0.1f), new(0, 0.03f, 0.2f), 0.016f, CarFinish.Alloy);
        mesh.Tube(new(0, 0.03f, 0.2f), new(0, -0.04f, 0.32f), 0.014f, CarFinish.Alloy);
    });

    public static Entity Clipboard() => Made("Clipboard", mesh =>
    {
        // The tilt holds until it is disposed at the end of the callback, so board, paper and clip
        // are laid out flat and pitched together.
        using var tilted = mesh.At(new Pose(new Vector3(0.03f, 0.03f, 0), Rotations.FromAngles(pitch: -50, 0, 0)));
        mesh.Box(default, new(0.22f, 0.012f, 0.3f), new Surface(0x8A5A30));
        mesh.Box(new(0, 0.012f, -0.01f), new(0.19f, 0.003f, 0.25f), Paper);
        mesh.Box(new(0, 0.012f, 0.125f), new(0.08f, 0.015f, 0.03f), CarFinish.Alloy);
    });

    /// <summary>The red disc on a stick that traffic is stopped with.</summary>
    public static Entity Lollipop() => Made("Lollipop", mesh =>
    {
        var middle = Vector3.UnitY * 0.3f;
        mesh.Tube(-Vector3.UnitY * 0.06f, middle, 0.013f, Black);
        // The white disc is wider than the red one (0.15 against 0.11) but thinner, so it shows as
        // a rim while the red stands out on both faces.
        mesh.Pebble(middle, new(0.15f, 0.15f, 0.016f), Paper with { Glow = 0.4f }, roundness: 1);
        mesh.Pebble(middle, new(0.11f, 0.11f, 0.03f), new Surface(0xF02020, Glow: 1.5f), roundness: 1);
    });

    /// <summary>Its display, a <see cref="WorldText"/>, faces the one who holds it.</summary>
    public static Entity Phone()
    {
        var phone = Made("Phone", mesh =>
        {
            mesh.Box(new(0, -0.01f, -0.045f), new(0.076f, 0.15f, 0.009f), Black);
            mesh.Box(new(0, -0.004f, -0.05f), new(0.068f, 0.138f, 0.001f), new Surface(0x14345C, Glow: 0.9f));
            var callButton = new Surface(Theme.Good, Glow: 1);
            mesh.Pebble(new(0, 0.025f, -0.051f), new(0.013f, 0.013f, 0.001f), callButton, roundness: 1);
        });
        // A little further along -z than the screen at -0.05, or the text would sink into the
        // glass.
        phone.AddChild("Display", new Vector3(0, 0.09f, -0.052f))
            .Add(new WorldText(0.062f, 0.036f, "SOS") { Unlit = true });
        return phone;
    }

    static Entity Made(string name, Action<MeshBuilder> draw) => new(name, Sculpture.Of(draw));
}
