/*
 * Builds the scenery beyond the glass side, which lies towards negative z. One lazily built mesh
 * holds the terrace, its railing, the plants and the boats, and Build wraps it in an entity with
 * the sea as a child. GarageRoom asks for it only when there is a display to watch.
 */
using static Kerbside.Content.GarageRoom;

namespace Kerbside.Content;

/// <summary>What the garage's windows look out on: a terrace with palms, and boats on the bay.</summary>
static class GarageView
{
    /// <summary>
    /// SeaSide is a length here, unlike the heading of that name in GarageShell.
    /// </summary>
    const float TerraceWidth = 110, TerraceDepth = 13, Shore = -Reach - TerraceDepth, SeaSide = 6000;

    static readonly Lazy<Mesh> Seafront = Mesh.OnDemand(mesh =>
    {
        void Stand(Prop prop, float x, float z, float heading = 0, float scale = 1)
        {
            // The scale comes first, so it resizes the prop about its own foot and leaves x and z
            // as given.
            using (mesh.At(Matrix4x4.CreateScale(scale) * new Pose(new Vector3(x, 0, z), heading).Matrix))
                mesh.Add(prop.MeshFor(z > Shore ? Detail.Close : Detail.Middle));
        }

        mesh.Floor(new(0, 0, (Shore - Reach) / 2), TerraceWidth, TerraceDepth, Finishes.Paving);
        for (var x = -TerraceWidth / 2; x < TerraceWidth / 2; x += 2)
            mesh.Block(new(x, 0, Shore), new(0.09f, 0.9f, 0.09f), Finishes.Trim);
        foreach (var y in (float[])[0.45f, 0.85f])
            mesh.Box(new(0, y, Shore), new(TerraceWidth, 0.05f, 0.05f), Finishes.Trim);
        for (var i = 0; i < 11; i++)
        {
            var x = i * 6.4f - 33;
            Stand(Palms.All[i % 2], x, Shore + 1.5f + i % 3, heading: i * 77, scale: 0.62f);
            Stand(i % 2 == 0 ? StreetFurniture.Bench : Shrubs.Flowering[i % 3], x + 3, Shore + 1.2f, heading: 180);
        }
        // The remainder scatters the boats in depth: i * 2 % 5 runs 0, 2, 4, 1, 3, 0, 2, so z is
        // -150, -222, -294, -186 and so on.
        for (var i = 0; i < 7; i++)
            Stand(Boats.Sailing[i % Boats.Sailing.Length], i * 47 - 165, -150 - i * 2 % 5 * 36, heading: 60 + i * 40);
        Stand(Boats.Liner, x: 480, z: -1100, heading: 80);
    });

    public static Entity Build()
    {
        var view = new Entity("Seafront", new Model(Seafront.Value) { CastsShadows = false });
        view.AddChild("Sea", new Vector3(0, 0, Shore - SeaSide / 2)).Add(Sea.Create(SeaSide));
        return view;
    }
}
