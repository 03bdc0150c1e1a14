/*
 * Listens to the mixed sound through a Recorder, which must exist before the car is driven in.
 * Levels are compared with silence, with idling or with a least peak, so the tests hold for
 * loudness and not for exact samples.
 */
namespace Kerbside.Tests;

public sealed class CarSoundTests : PlayerCarTest
{
    [Fact]
    public void The_engine_is_heard_only_while_it_runs_louder_under_load_and_from_the_cabin_too()
    {
        using var recorder = new Recorder();
        var car = Drive("golf");
        car.vehicleController!.StopEngine();
        recorder.Record(2);
        Assert.InRange(recorder.Level().X, 0, 0.001f);

        car.vehicleController.StartEngine();
        recorder.Record(2);
        var idle = recorder.Level().X;
        // The lower bound matters to the comparison under load further down, since twice a silent
        // idle would prove nothing.
        Assert.InRange(idle, 0.01f, 0.06f);

        VehicleSceneManager.playerCamera!.mode = VehicleCamera.CameraMode.FPS;
        Hold(Key.W);
        recorder.Record(2);
        Assert.True(recorder.Level().X > 2 * idle);
        car.vehicleController.rigidbody.Velocity = car.Transform.Forward * 85;
        Frames(5);
        var heard = Assert.Single(car.Entity.GetAllInChildren<EngineSound>(), sound => sound.Source.Volume > 0);
        Assert.Equal(CarSound.Place.Inside, heard.HeardFrom);
        Assert.True(car.Entity.GetInChildren<QVXInteriorSwitch>()!.interior.Active);
    }

    [Theory, InlineData(3, 0.15f), InlineData(10, 0.35f), InlineData(40, 0.5f)]
    public void Hitting_a_wall_is_heard_by_how_hard(float metresASecond, float leastPeak)
    {
        using var recorder = new Recorder();
        var car = Drive("whisp").vehicleController!;
        var wall = new Entity("Wall", new BoxCollider { Size = new Vector3(20, 6, 1) });
        // The gap is a sixth of a second's travel, 0.5 at 3 metres a second and about 6.7 at 40,
        // so the blow falls early in the one-second recording at any speed. The other 0.5 is half
        // the wall's thickness.
        wall.Transform.Pose = car.Transform.Pose.Shifted(forward: car.size.Z / 2 + 0.5f + metresASecond / 6);
        Scene.Add(wall);
        car.rigidbody.Velocity = car.Transform.Forward * metresASecond;

        // The upper bound keeps the loudest crash below full scale.
        Assert.InRange(recorder.Record(1).Max(frame => MathF.Abs(frame.X)), leastPeak, 0.96f);
    }
}
