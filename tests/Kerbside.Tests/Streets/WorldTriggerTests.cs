/*
 * Checks things that react to the player's car or fingers: the floor that brings a lost car back,
 * the black panel, tunnel triggers, the route arrow and pinch zoom. Most tests place a zone at
 * Away and use Transport to put the car in or out of it, then step frames so the triggers can
 * respond. The panel and the pinch are driven directly, without a car.
 */
namespace Kerbside.Tests;

public sealed class WorldTriggerTests : DrivingTest
{
    static readonly Pose Away = new(new Vector3(0, 0, 100));

    [Fact]
    public void The_floor_picks_the_first_of_the_nearest_points_and_the_cover_lifts_even_without_a_car()
    {
        var car = Spawn(Fleet.Sprig);
        var cover = BlackCover.AddTo(Scene).Entity;
        Transform[] points =
            [.. new[] { 80, 30, -30 }.Select(x => Scene.Add("Point", new Vector3(x, 0, 100)).Transform)];
        Scene.Add(Zone.At(Away, 10, 10)).Add(new QVXWorldFloorCollider { spawnpoints = points, blackPanel = cover });

        // From X = 0.1 the points lie 79.9, 29.9 and 30.1 away, so the second must win although it
        // is not first in the array.
        VehicleSceneManager.Transport(Away.Position + Vector3.UnitX * 0.1f, Away.Rotation);
        Seconds(1);
        // The car has been moved by now, while the cover still hides the jump.
        Assert.True(cover.Active);
        Assert.Equal(30, car.Transform.Position.X, tolerance: 0.1f);
        Until(() => !cover.Active, withinSeconds: 1.5f);

        VehicleSceneManager.Transport(Away.Position, Away.Rotation);
        Until(() => cover.Active);
        // Removes the car in the middle of the sequence, which must still run to its end and lift
        // the cover.
        car.Entity.DestroyNow();
        Until(() => !cover.Active, withinSeconds: 2.5f);
    }

    [Fact]
    public void The_black_panel_waits_out_its_delay_unseen_then_fades_in_and_out_by_itself()
    {
        var (panel, completions) = (BlackCover.AddTo(Scene), 0);
        panel.FadeInAndShow(() => completions++, animated: true, fadeMultiplier: 2, delay: 1);
        Seconds(0.9f);
        Assert.Equal(0, panel.RectOf().Opacity);
        // About 0.1 s of the delay is left, so the rest of this second is for the fade.
        Until(() => completions == 1, withinSeconds: 1);
        Assert.Equal(1, panel.RectOf().Opacity);

        panel.FadeOutAndHide(() => completions++, animated: true, fadeMultiplier: 2, delay: 0);
        Until(() => completions == 2, withinSeconds: 1);
        Assert.False(panel.Entity.Active);
    }

    [Fact]
    public void A_tunnel_echoes_and_keeps_the_rain_off_only_while_the_car_is_inside()
    {
        Spawn(Fleet.Sprig).Entity.Tag = VehicleController.Tag;
        var (rain, echo, inside) = (Scene.Add("Rain"), new ReverbZone { Enabled = false }, 0);
        var tunnel = Scene.Add(Zone.At(Away, 10, 10));
        tunnel.Add(echo);
        tunnel.Add(new QVXReverbTrigger());
        tunnel.Add(new QVXTunelTrigger { weatherObject = rain });
        // Entries and exits are counted, not just noted. The car may enter more than once, hence
        // the test for above zero inside, but each entry must be matched by an exit to get back to
        // 0.
        tunnel.Add(new QVXTrigger { onTriggerEnter = () => inside++, onTriggerExit = () => inside-- });

        VehicleSceneManager.Transport(Away.Position, Away.Rotation);
        Frames(5);
        Assert.Equal((false, true, true), (rain.Active, echo.Enabled, inside > 0));
        VehicleSceneManager.Transport(Vector3.Zero, Away.Rotation);
        Frames(5);
        Assert.Equal((true, false, 0), (rain.Active, echo.Enabled, inside));
    }

    [Fact]
    public void The_route_arrow_fades_behind_the_car_and_tells_when_it_nears_the_end()
    {
        Spawn(Fleet.Sprig);
        var arrived = false;
        var arrow = RouteArrow.Create(new Vector3(0, 0, -4), new Vector3(0, 0, 6));
        (arrow.height, arrow.segmentLength, arrow.onApprochEnd) = (0.5f, 0.5f, () => arrived = true);
        Scene.Add(arrow.Entity);
        Frames(2);
        // The last model is not one of the segments. The length of 10 in steps of 0.5 gives 20
        // gaps and so 21 segments.
        var segments = arrow.Entity.GetAllInChildren<Model>().SkipLast(1).ToArray();
        Assert.Equal(21, segments.Length);
        Assert.All(
            segments.Where(next => next.Transform.Position.Z < -0.2f), next =>
                Assert.Equal(0, next.Materials[0].Color.A));
        // Segment 13 lies at -4 + 13 × 0.5 = 2.5, ahead of the car.
        Assert.Equal(1, segments[13].Materials[0].Color.A);
        Assert.False(arrived);

        // Brings the car from 6 to 4 short of the end, which must be near enough to count as
        // arriving.
        VehicleSceneManager.Transport(Vector3.UnitZ * 2, Quaternion.Identity);
        Frames(2);
        Assert.True(arrived);

        arrow.SetPositions(Vector3.Zero, Vector3.UnitZ * 4);
        // A length of 4 needs 4 / 0.5 + 1 = 9 segments. The array from before still holds, as the
        // existing segments are reused and the spare ones switched off.
        Assert.Equal(9, segments.Count(segment => segment.Entity.Active));
    }

    [Fact]
    public void A_pinch_starts_from_nothing_and_closing_fingers_zoom_out()
    {
        List<float> steps = [];
        Scene.Add(new PinchScrollDetection());
        PinchScrollDetection.OnPinch += step => steps.Add(MathF.Round(step, 2));
        Frames();
        (int Finger, PointerAction Action, float X)[] gesture =
        [
            (1, PointerAction.Pressed, 100), (2, PointerAction.Pressed, 300), (2, PointerAction.Moved, 250),
            (2, PointerAction.Released, 250), (2, PointerAction.Pressed, 600), (2, PointerAction.Moved, 700),
        ];
        foreach (var (finger, action, x) in gesture)
        {
            Input.Post(new PointerEvent(finger, action, new Vector2(x, 100)));
            // A frame after each event keeps the moves from being merged into one step.
            Frames();
        }
        // Closing from 200 to 150 apart gives 0.5, and opening from 500 to 600 gives -1. The
        // second press gives 0 because the gap of 150 from the earlier pinch is forgotten.
        Assert.Equal([0, 0.5f, 0, -1], steps);
    }
}
