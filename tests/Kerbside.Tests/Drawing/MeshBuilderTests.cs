/*
 * Checks that MeshBuilder.Clear leaves nothing behind. One builder makes a large mesh, is cleared
 * and makes a small one, and each result is compared with that of a fresh builder through Mesh.Of.
 */
namespace Kerbside.Tests;

public sealed class MeshBuilderTests
{
    [Fact]
    public void A_builder_started_again_builds_what_a_new_one_would_however_large_it_grew()
    {
        static void Boxes(MeshBuilder mesh, int count)
        {
            for (var i = 0; i < count; i++)
            {
                using (mesh.At(new Vector3(i, 0, 0)))
                {
                    mesh.Box(Vector3.Zero, Vector3.One, new Surface(Color.White));
                    // Slots 1 and 2 take turns, so leftovers in the sections would show as well as
                    // those in the vertices.
                    mesh.AddTriangle(0, 1, 2, slot: 1 + i % 2);
                }
            }
        }

        static void AssertSame(Mesh expected, Mesh actual)
        {
            Assert.Equal(expected.Vertices.ToArray(), actual.Vertices.ToArray());
            Assert.Equal(expected.Indices.ToArray(), actual.Indices.ToArray());
            Assert.Equal(expected.Sections, actual.Sections);
        }

        var reused = new MeshBuilder();
        Boxes(reused, 3000);
        AssertSame(Mesh.Of(mesh => Boxes(mesh, 3000)), reused.Build());
        reused.Clear();
        Boxes(reused, 7);
        AssertSame(Mesh.Of(mesh => Boxes(mesh, 7)), reused.Build());
    }
}
