/*
 * Puts up name boards beside the mountain roads, each on two steel posts. Lay pairs every entry of
 * the table with its painted board, finds the street by name, measures the distance along it and
 * draws the posts and board there, with solid posts to match.
 */
namespace Kerbside.Content;

/// <summary>The boards that tell a driver on the mountain where they are, or where a road leads.</summary>
static class PlaceNames
{
    const uint White = 0xffffff, Navy = 0x213c6c, Brown = 0x6c4428;
    const float Width = 4.6f, Headroom = 1.7f;

    /// <summary>A negative distance is measured from the street's end, for traffic going the other way.</summary>
    static readonly (string Text, uint Paint, string Street, float Along)[] All =
    [
        ("FERNHOLLOW", Navy, MountainRoads.Pass, -1965),
        ("FERNHOLLOW", Navy, MountainRoads.Lake, 735),
        ("FERNHOLLOW PASS", Brown, MountainRoads.Pass, 35),
        ("SUMMIT 1158 m", Brown, MountainRoads.Summit, 30),
        ("MAIDEN'S VEIL FALLS", Brown, MountainRoads.Ridge, 215),
        ("LAKE ALDERMERE", Brown, MountainRoads.Lake, 300),
        ("THE OLD MILL", Brown, MountainRoads.Mill, 40),
    ];

    /// <summary>
    /// Matched to All by position. Static fields initialise in written order, so this one has to
    /// stay below All.
    /// </summary>
    static readonly Signboard[] Boards = Signboard.Painted([.. All.Select(sign => (sign.Text, sign.Paint, White))]);

    public static void Lay(RoadNetwork roads, SceneryBatch scenery)
    {
        foreach (var (sign, board) in All.Zip(Boards))
        {
            var street = roads.Street(sign.Street);
            // The sign picks the direction: -1965 becomes 1965 along the reversed line, which also
            // moves the board to the other side of the road.
            var line = sign.Along > 0 ? street.Centre : street.Centre.Reversed();
            // The shift of 2.7 leaves the board's near end 0.4 outside the roadside point. The
            // half turn makes it face oncoming drivers.
            var foot = SignPost.Beside(line, street, MathF.Abs(sign.Along))
                .Shifted(right: Width / 2 + 0.4f).Turned(180);
            // Starts 3 below the foot, so that the posts still reach the ground where it falls
            // away.
            Vector3[] posts = [new(-Width * 0.4f, -3, -0.06f), new(Width * 0.4f, -3, -0.06f)];
            foreach (var post in posts) scenery.Add(Solid.Post(radius: 0.07f, height: 5, post).Within(foot));
            scenery.Draw(foot, Layer.Traffic_Signs, mesh =>
            {
                foreach (var post in posts) mesh.Tube(post, post with { Y = Headroom + 0.5f }, 0.06f, Finishes.Steel);
                board.Draw(mesh, Vector3.UnitY * Headroom, Width);
            }, upTo: Detail.Middle);
        }
    }
}
