namespace Kerbside.Engine;

/// <summary>Rain wherever the main camera looks. Add it to a scene on an entity of its own.</summary>
public sealed class Rainfall : Component
{
    const float Above = 6.5f;
    const float Ahead = 12;

    protected override void OnCreated()
    {
        Transform.Rotation = Rotations.FromAngles(pitch: 82, yaw: 60, roll: 0);
        Entity.Add(new Particles(ParticleStyle.Rain));
    }

    protected override void OnFrame()
    {
        if (Camera.Main?.Transform is { } view)
            Transform.Position = view.Position + view.Forward.Flat() * Ahead + Vector3.UnitY * Above;
    }
}
