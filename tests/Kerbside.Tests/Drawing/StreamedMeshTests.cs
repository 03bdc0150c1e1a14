/*
 * Checks the life of a StreamedMesh: a worker makes it when it is asked for, it is kept while
 * requests go on, and it is dropped and made again otherwise. Prepare and TryTake ask without
 * waiting, whereas reading Mesh waits for the result. The tests call the static DropUnwanted once
 * per pretended frame, so they need no renderer. Semaphores hold the makers where the timing
 * matters.
 */
namespace Kerbside.Tests;

public sealed class StreamedMeshTests
{
    /// <summary>
    /// Frames after which a mesh that nobody asks for must be gone.
    /// </summary>
    const int LongEnough = 100;

    // What other tests asked for is held too, and would be dropped here.
    public StreamedMeshTests() => StreamedMesh.DropAll(_ => { });

    [Fact]
    public void A_mesh_is_kept_while_it_is_wanted_and_made_again_after_it_was_dropped()
    {
        var streamed = new StreamedMesh(() =>
        {
            var mesh = new MeshBuilder();
            // One triangle with unit legs along X and Z, which gives the bounds of (1, 0, 1)
            // checked below.
            Vector3[] places = [default, Vector3.UnitX, Vector3.UnitZ];
            int[] corners = [.. places.Select(at => mesh.AddVertex(at, Vector3.UnitY, default))];
            mesh.AddTriangle(corners[0], corners[1], corners[2]);
            return mesh;
        });
        var first = streamed.Mesh!;
        List<Mesh> dropped = [];

        for (var frame = 0; frame < LongEnough; frame++)
        {
            StreamedMesh.DropUnwanted(dropped.Add);
            // Asking anew after each pass is what keeps the mesh from being dropped.
            Assert.True(streamed.Prepare());
        }
        Assert.DoesNotContain(first, dropped);
        Assert.Equal([0, 1, 2], first.Indices.ToArray());

        // Dropped before the renderer took a copy, it frees its triangles all the same.
        for (var frame = 0; frame < LongEnough; frame++) StreamedMesh.DropUnwanted(dropped.Add);
        Assert.Single(dropped, first);
        Assert.True(first.Vertices.IsEmpty && first.Indices.IsEmpty);
        // The triangle count and the bounds can still be read after the vertices and indices are
        // freed.
        Assert.Equal((1, new Vector3(1, 0, 1)), (first.TriangleCount, first.Bounds.Size));
        Assert.NotSame(first, streamed.Mesh);
        Assert.Equal(3, streamed.Mesh!.Vertices.Length);
    }

    [Fact]
    public void Told_to_drop_soon_it_lets_go_two_frames_on_of_what_nothing_has_asked_for_since()
    {
        var (asked, forgotten) = (Triangle(), Triangle());
        var (kept, left) = (asked.Mesh!, forgotten.Mesh!);
        List<Mesh> dropped = [];

        // Both meshes were asked for before this call, so that no longer counts. The first pass
        // must still spare the asked one; the Prepare after it saves it from the second pass.
        StreamedMesh.DropSoon();
        for (var frame = 0; frame < 2; frame++)
        {
            StreamedMesh.DropUnwanted(dropped.Add);
            Assert.True(asked.Prepare());
        }
        Assert.Equal([left], dropped);
        Assert.DoesNotContain(kept, dropped);
    }

    [Fact]
    public void A_mesh_that_is_dropped_while_a_worker_makes_it_is_made_anew_and_not_kept()
    {
        using var started = new SemaphoreSlim(0);
        using var carryOn = new SemaphoreSlim(0);
        var made = 0;
        var streamed = new StreamedMesh(() =>
        {
            // Only the first making stops here. The one after the drop runs straight through.
            if (Interlocked.Increment(ref made) == 1)
            {
                started.Release();
                carryOn.Wait();
            }
            return new MeshBuilder();
        });
        Assert.False(streamed.Prepare());
        // The worker must be inside the maker before the drop, or the mesh would be dropped before
        // its making began.
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));

        List<Mesh> dropped = [];
        for (var frame = 0; frame < LongEnough; frame++) StreamedMesh.DropUnwanted(dropped.Add);
        carryOn.Release();
        var fresh = streamed.Mesh;

        // The first result was thrown away and a second made. The drop callback never saw the
        // first, as there was no finished mesh to hand over.
        Assert.Equal(2, made);
        Assert.Empty(dropped);
        Assert.Same(fresh, streamed.Mesh);
    }

    [Fact]
    public void Taking_a_mesh_never_waits_for_it_and_keeps_it_while_it_is_taken()
    {
        using var carryOn = new SemaphoreSlim(0);
        var streamed = new StreamedMesh(() =>
        {
            carryOn.Wait();
            return new MeshBuilder();
        });
        // The maker is blocked until the release below, so a call that waited would hang the test
        // here.
        Assert.False(streamed.TryTake(out _));
        Assert.False(streamed.Prepare());
        Assert.False(streamed.TryTake(out var early));
        Assert.Null(early);

        // A single release lets the maker run once; the mesh taken in the loop is that same one
        // throughout.
        carryOn.Release();
        var made = streamed.Mesh;
        List<Mesh> dropped = [];
        for (var frame = 0; frame < LongEnough; frame++)
        {
            StreamedMesh.DropUnwanted(dropped.Add);
            Assert.True(streamed.TryTake(out var taken));
            Assert.Same(made, taken);
        }
        Assert.DoesNotContain(made, dropped);
        StreamedMesh.DropAll(_ => { });
    }

    [Fact]
    public void A_mesh_that_cannot_be_made_fails_where_it_is_waited_for()
    {
        var streamed = new StreamedMesh(() => throw new InvalidDataException("no such piece"));
        streamed.Prepare();
        // Prepare does not throw. The maker's exception surfaces where Mesh is read, with its own
        // type and not wrapped in another, since Assert.Throws wants the exact type.
        Assert.Equal("no such piece", Assert.Throws<InvalidDataException>(() => streamed.Mesh).Message);
    }

    [Fact]
    public void Many_asked_for_at_once_are_all_made_by_no_more_than_four_workers_at_a_time()
    {
        // How many makers are running now, and the highest number seen at once.
        var (making, most) = (0, 0);
        var streamed = Enumerable.Range(0, 40).Select(_ => new StreamedMesh(() =>
        {
            var now = Interlocked.Increment(ref making);
            InterlockedMax(ref most, now);
            // Keeps each maker busy long enough for the workers to overlap.
            Thread.Sleep(5);
            Interlocked.Decrement(ref making);
            return new MeshBuilder();
        })).ToList();

        streamed.ForEach(mesh => mesh.Prepare());
        // If a mesh never comes, the loop ends here and the assertion after it fails, instead of
        // the test hanging.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!streamed.All(mesh => mesh.TryTake(out _)) && DateTime.UtcNow < deadline) Thread.Sleep(10);

        Assert.All(streamed, mesh => Assert.True(mesh.TryTake(out _)));
        Assert.InRange(most, 1, 4);
        StreamedMesh.DropAll(_ => { });
    }

    static void InterlockedMax(ref int most, int value)
    {
        // Another thread may raise the maximum between the read and the swap; the swap then does
        // nothing and the loop looks again. With 2 seen, 3 to store and 4 written meanwhile, it
        // reads 4 and stops.
        for (var seen = most; value > seen; seen = most) Interlocked.CompareExchange(ref most, value, seen);
    }

    static StreamedMesh Triangle() => new(() =>
    {
        var mesh = new MeshBuilder();
        mesh.AddTriangle(
            mesh.AddVertex(default, Vector3.UnitY, default),
            mesh.AddVertex(Vector3.UnitX, Vector3.UnitY, default),
            mesh.AddVertex(Vector3.UnitZ, Vector3.UnitY, default));
        return mesh;
    });
}
