/*
 * Checks tweens, camera timelines and an arm's reach by where they leave the entities. Each test
 * builds a small scene, lets engine time pass with Seconds or Frames, and reads the transforms.
 */
namespace Kerbside.Tests;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void A_tween_completes_once_and_a_cancelled_loop_stays_where_it_was()
    {
        Entity mover = Scene.Add("mover"), bouncer = Scene.Add("bouncer");
        var completions = 0;
        Tween.Move(mover, Vector3.UnitX, 0.3f).Eased(Easing.InOutExponential).Then(() => completions++);
        Tween.Scale(bouncer, new Vector3(2), 0.5f).SetLoopPingPong();

        // The move is over by now. The scale reached 2 after half a second and is halfway back, at
        // 1.5.
        Seconds(0.75f);
        Tween.Cancel(bouncer);
        Seconds(1);

        Assert.Equal((Vector3.UnitX, 1), (mover.Transform.Position, completions));
        Assert.Equal(1.5f, bouncer.Transform.LocalScale.X, 0.05f);
    }

    [Fact]
    public void A_timeline_blends_between_shots_holds_in_a_pause_and_the_brain_hands_the_camera_back()
    {
        var brain = new CameraBrain();
        var view = Scene.Add(new Entity("view", new Camera(), brain)).Transform;
        var near = Scene.Add("near", new Vector3(0, 5, 0)).Add(new VirtualCamera());
        var far = Scene.Add("far", new Vector3(10, 5, 0)).Add(new VirtualCamera());
        // The blend to the far camera runs from second 1 to 3, so at second 2 the view is halfway,
        // at X = 5.
        var timeline = Scene.Add(new Timeline(4).Shot(0, near).Shot(1, far, blendSeconds: 2));
        var stops = 0;
        timeline.Stopped += _ => stops++;

        timeline.Play();
        Seconds(2);
        Assert.Equal(5, view.Position.X, 0.4f);

        timeline.Pause();
        // Longer than the whole timeline, which must neither advance nor stop while paused.
        Seconds(5);
        Assert.Equal(0, stops);

        timeline.Play();
        // With the two seconds before the pause this makes 4.1, just past the end at 4.
        Seconds(2.1f);
        Assert.Equal((1, 10f), (stops, view.Position.X));

        // The camera goes back to where it stood before the brain took it, the origin.
        brain.Enabled = false;
        Assert.Equal(Vector3.Zero, view.Position);
    }

    [Fact]
    public void A_hand_reaches_its_target_with_the_elbow_on_the_side_asked_for()
    {
        var body = Scene.Add("body");
        var shoulder = body.AddChild("shoulder", new Vector3(0.2f, 1.4f, 0));
        var elbow = shoulder.AddChild("elbow", new Vector3(0, -0.3f, 0));
        var hand = elbow.AddChild("hand", new Vector3(0, -0.3f, 0));
        var animator = body.Add(new Animator());
        // The last argument is the side the elbow bends to, here down. The target is about 0.41
        // from the shoulder and the arm 0.6 long, so the elbow has to bend and ends up well below
        // 1.3.
        animator.Limbs[Limb.RightHand] = new(shoulder.Transform, elbow.Transform, hand.Transform, -Vector3.UnitY);
        var target = new Vector3(0.3f, 1.4f, 0.4f);

        animator.Reach(Limb.RightHand, new Pose(target));
        Frames();

        Assert.True(Vector3.Distance(target, hand.Transform.Position) < 0.002f);
        Assert.True(elbow.Transform.Position.Y < 1.3f);
    }
}
