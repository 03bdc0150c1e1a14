namespace Kerbside.Tests;

public sealed class StreamedMeshTests
{
    const int LongEnough = 100;

    [Fact]
    public void A_mesh_is_kept_while_it_is_wanted_and_made_again_after_it_was_dropped()
    {
        var streamed = new StreamedMesh(() => new MeshBuilder().Build());
        var first = streamed.Mesh!;
        List<Mesh> dropped = [];

        for (var frame = 0; frame < LongEnough; frame++)
        {
            StreamedMesh.DropUnwanted(dropped.Add);
            Assert.True(streamed.Prepare());
        }
        Assert.DoesNotContain(first, dropped);

        for (var frame = 0; frame < LongEnough; frame++) StreamedMesh.DropUnwanted(dropped.Add);
        Assert.Single(dropped, first);
        Assert.NotSame(first, streamed.Mesh);
    }
}
