namespace Kerbside.Game;

/// <summary>Brings the player's own car into the room, on every client.</summary>
static class OnlineCarSpawner
{
    const float DropHeight = 1;

    /// <summary>At the player's own spawn point or, if the player has a car already, in that car's stead.</summary>
    public static void Spawn(Transform[] spawnPoints)
    {
        if (NetworkSession.CurrentRoom is not { } room) return;
        var pose = spawnPoints[(room.LocalPlayer.ActorNumber - 1) % spawnPoints.Length].Pose;
        if (VehicleSceneManager.activePlayerCar is { } former)
        {
            if (former.Transform.Position != Vector3.Zero) pose = former.Transform.Pose;
            NetworkObjects.Destroy(former.Entity);
        }
        var entry = new QVXVehiclePersistance().CarToDrive;
        if (entry is null) return;

        var heading = Quaternion.Normalize(pose.Rotation with { X = 0, Z = 0 });
        var position = pose.Position + Vector3.UnitY * DropHeight;
        if (NetworkObjects.Create(entry.GetResourcePath(), position, heading) is not { } car) return;
        var controller = car.Require<VehicleController>();
        VehicleSceneManager.RegisterPlayerCar(controller);
        VehicleSceneManager.SetControl(controller, true);

        var record = RecordJson.Write(car.Require<QVXVehicle>().SavedRecord);
        NetworkSession.SetLocalPlayerProperties(new() { [QVXConstants.vehicleData] = record });
    }
}
