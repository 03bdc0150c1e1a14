/*
 * Checks which level of detail a scenery chunk offers while the wanted one is being made. The
 * close level is held at an event, so the test decides when it is ready.
 */
namespace Kerbside.Tests;

public sealed class SceneryDetailTests
{
    const float Near = 10, DownTheStreet = 100, AcrossTown = 500;

    [Fact]
    public void A_chunk_shows_a_neighbouring_level_while_the_one_it_wants_is_made_and_nothing_before_either_is()
    {
        // Open until the batch is baked, so that Bake cannot block on it.
        using var carryOn = new ManualResetEventSlim(initialState: true);
        var batch = new SceneryBatch();
        batch.Draw(Pose.Origin, Layer.Buildings, (mesh, detail) =>
        {
            if (detail == Detail.Close) carryOn.Wait();
            mesh.Box(Vector3.Zero, Vector3.One * (3 - (int)detail), new Surface(Color.White));
        });
        batch.Bake();
        var chunk = batch.Models().GetAllInChildren<Model>().Single();
        carryOn.Reset();

        chunk.Prepare(Near);
        Assert.False(chunk.TryMeshAt(Near, out _));

        // MeshAt waits for its level, TryMeshAt does not. This middle level then stands in for
        // both the nearer and the farther one.
        var middle = chunk.MeshAt(DownTheStreet);
        Assert.True(chunk.TryMeshAt(Near, out var standIn));
        Assert.Same(middle, standIn);
        Assert.True(chunk.TryMeshAt(AcrossTown, out standIn));
        Assert.Same(middle, standIn);

        carryOn.Set();
        var close = chunk.MeshAt(Near);
        Assert.True(chunk.TryMeshAt(Near, out var shown));
        Assert.Same(close, shown);
        Assert.NotSame(middle, close);
        StreamedMesh.DropAll(_ => { });
    }
}
