namespace Kerbside.Content;

/// <summary>A post with plates on it, the first uppermost, facing a driver who comes along its z axis.</summary>
public static class SignPost
{
    const float Headroom = 2.1f, PoleRadius = 0.05f, Gap = 0.06f, FromKerb = 0.8f;

    /// <summary>Where a post stands on the right of a line that runs down the middle of a street.</summary>
    public static Pose Beside(RoadLine centre, Street street, float along, int side = 1) =>
        new(centre.PointAt(along, side * (street.HalfWidth + FromKerb)), centre.DirectionAt(along).Heading());

    public static void Stand(SceneryBatch batch, Pose foot, params SignFace[] faces)
    {
        StandBlank(batch, foot, faces);
        batch.Draw(foot, Layer.Traffic_Signs, mesh =>
        {
            foreach (var (i, face) in faces.Index()) face.DrawFront(mesh, PlateCentre(faces, i));
        }, upTo: Detail.Middle);
    }

    /// <summary>The post and the backs of its plates only, for a sign whose face can change.</summary>
    public static void StandBlank(SceneryBatch batch, Pose foot, params SignFace[] faces)
    {
        var height = PlateCentre(faces, 0).Y + faces[0].Radius * 0.4f;
        batch.Add(Solid.Post(PoleRadius * 1.5f, height).Within(foot));
        batch.Draw(foot, Layer.Traffic_Signs, mesh =>
        {
            mesh.Tube(-Vector3.UnitY, Vector3.UnitY * height, PoleRadius, Finishes.Steel);
            foreach (var (i, face) in faces.Index()) face.DrawBack(mesh, PlateCentre(faces, i));
        }, upTo: Detail.Middle);
    }

    public static Vector3 PlateCentre(SignFace[] faces, int index) =>
        new(0, Headroom + faces[index].Radius + faces.Skip(index + 1).Sum(face => face.Radius * 2 + Gap),
            -PoleRadius * 1.4f);
}
