/*
 * Bridges a fixed outlet and a moving nozzle with a chain of links that share one unit-long tube,
 * built once on creation. After each frame the links are laid end to end along a sagging curve,
 * each stretched to its own span.
 */
namespace Kerbside.Content;

/// <summary>Hangs from a pump to its nozzle, wherever that is carried.</summary>
sealed class FuelHose(Vector3 outlet, Transform nozzle) : Component
{
    const int Links = 16;
    const float Radius = 0.022f, Length = 3.4f, Overlap = 1.08f;

    readonly Transform[] links = new Transform[Links];

    protected override void OnCreated()
    {
        var rubber = new Surface(0x15171A, Smooth: 0.5f);
        var tube = Sculpture.Of(mesh => mesh.Tube(default, Vector3.UnitZ, Radius, rubber)).Mesh;
        for (var i = 0; i < Links; i++) links[i] = Entity.AddChild("Link").Add(new Model { Mesh = tube }).Transform;
    }

    protected override void OnAfterFrame()
    {
        var end = nozzle.PointToWorld(-Vector3.UnitZ * 0.06f);
        // With the ends 2.4 m apart, 1 m is spare and the middle dips 0.5 m; from 3.4 m on, the
        // hose runs straight.
        var sag = Math.Max(0, Length - Vector3.Distance(outlet, end)) / 2;
        var from = outlet;
        for (var i = 0; i < Links; i++)
        {
            var t = (i + 1f) / Links;
            var to = Vector3.Lerp(outlet, end, t) - Vector3.UnitY * sag * 4 * t * (1 - t);
            links[i].Pose = Pose.Looking(from, to);
            links[i].LocalScale = new Vector3(1, 1, Vector3.Distance(from, to) * Overlap);
            from = to;
        }
    }
}
