/*
 * Follows one pointer from press to release, adding each move to the orbit camera's heading and
 * elevation, which the camera then eases towards.
 */
namespace Kerbside.Engine;

/// <summary>Turns the <see cref="OrbitCamera"/> on its entity by a drag that begins while this is enabled.</summary>
public sealed class OrbitDrag : Component
{
    const float DegreesPerScreenHeight = 220;
    const float ElevationPerScreenHeight = 1.6f;

    (int Pointer, Vector2 Position)? grip;

    protected override void OnFrame()
    {
        if (Input.IsBlocked) return;
        for (var i = 0; i < Input.Events.Count; i++)
        {
            if (Input.Events[i] is PointerEvent pointer) Follow(pointer);
        }
    }

    protected override void OnDisabled() => grip = null;

    void Follow(PointerEvent pointer)
    {
        // A second pointer pressed during a drag does not take over the grip.
        if (pointer.Action == PointerAction.Pressed) grip ??= (pointer.Id, pointer.Position);
        if (grip is not var (id, last) || id != pointer.Id) return;

        // Height divides both axes, so the window's width does not matter: 360 pixels sideways at
        // 720 high turn 110 degrees.
        var moved = (pointer.Position - last) / Display.Size.Y;
        var camera = Entity.Require<OrbitCamera>();
        camera.Heading += moved.X * DegreesPerScreenHeight;
        camera.Elevation += moved.Y * ElevationPerScreenHeight;
        grip = pointer.Action == PointerAction.Released ? null : (id, pointer.Position);
    }
}
