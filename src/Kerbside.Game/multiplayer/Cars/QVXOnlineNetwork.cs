namespace Kerbside.Game;

/// <summary>
/// A car in an online room. The owner's car streams its state; every other client has a copy that wears the owner's
/// customisation and nickname and follows that stream. Outside a room this does nothing.
/// </summary>
public sealed class QVXOnlineNetwork : Component, INetworkObserved
{
    /// <summary>A copy that is this many metres out is put right at once.</summary>
    public const float SnapDistance = 15;

    /// <summary>The share of its error that a copy makes up in a second.</summary>
    const float FollowRate = 5;

    // When the stream falls silent a copy carries on this long, and then waits. Otherwise it would run off, be
    // snapped back and run off again until its owner timed out.
    const float LongestGuessSeconds = 0.4f, LongestGuessMetres = 12;

    // Near the player's own car a copy is not put where its owner says, which would push with a force without end, but
    // driven there as a car is: no harder than its tyres could, and little faster than its owner reports.
    const float Clearance = 3, Grip = 4, CatchUpSpeed = 5;

    // A car that goes further between two updates than its speed allows was not driven there. A respawn puts the car
    // at rest, and is the one jump that is let through.
    const float SpeedSlack = 5, DistanceSlack = 2, RestSpeed = 1;

    // Nor does a car's velocity change faster than its hardest braking with a fall on top, in metres a second each
    // second, but for a hit now and then. A copy takes its owner's velocity only that fast, for one put at rest beside
    // the player could otherwise leap at it at any speed that the stream allows.
    const float HardestAcceleration = 20, HitMargin = 30;

    const float LabelHeight = 2, LabelClearance = 0.55f;

    // The label grows with its distance, so that it neither fills the view alongside nor turns to dust ahead.
    const float LabelTrueSizeAt = 15, SmallestLabel = 0.5f, LargestLabel = 4;

    NetworkView view = null!;
    VehicleController carController = null!;
    QVXVehicle qvxVehicle = null!;
    VehicleStateStream state;
    double updateTime, streamedAt;
    float changeInHand = HitMargin;
    bool hasStreamed;
    object? recordTried;

    // The velocity that the copy last took from its owner. A copy waits out a silence at rest, but its owner need not
    // have stopped, so it takes the stream up again from here, worn down meanwhile as by the hardest braking.
    Vector3 granted;

    public bool isMine => view.IsMine;

    /// <summary>Only a copy has one.</summary>
    public WorldText? nicknameText { get; private set; }

    /// <summary>The customisation that a copy wears. Null until a record that can be read has arrived.</summary>
    public QVXVehicleData? OwnersRecord { get; private set; }

    Body rigid => carController.rigidbody;

    public void OnNetworkInstantiate(MessageInfo info) => info.Sender?.Tag = Entity;

    public void OnSerializeView(StateStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            VehicleStateStream.Of(carController, qvxVehicle).Write(stream);
            return;
        }
        var next = VehicleStateStream.Read(stream, state);
        if (!IsReachable(next)) throw new FormatException("The car could not have got there since the last update.");
        (state, updateTime, streamedAt, hasStreamed) = (next, Clock.Elapsed, Clock.RealElapsed, true);
    }

    protected override void OnCreated()
    {
        view = Entity.Require<NetworkView>();
        carController = Entity.Require<VehicleController>();
        qvxVehicle = Entity.Require<QVXVehicle>();
        Enabled = view.Owner is not null;

        // Set before the car starts, so that a copy is never announced as this player's.
        if (Enabled) (carController.externalControl, carController.canControl) = (!isMine, isMine);
    }

    protected override void OnEnabled()
    {
        if (!isMine) StartRoutine(PlayerSpawned());
    }

    protected override void OnStarted()
    {
        view.Observed.Add(this);
        GetValues();
        Entity.Name += view.ViewId;
        if (isMine) return;
        nicknameText = AddLabel(view.Owner!.NickName);
        qvxVehicle.SetupMinimapIcon();
    }

    protected override void OnPhysicsStep()
    {
        if (isMine || !NetworkSession.IsConnectedAndReady) return;
        Follow();
        state.Drive(carController, qvxVehicle);
    }

    protected override void OnAfterFrame()
    {
        if (nicknameText?.Transform is not { } label || VehicleSceneManager.mainCamera is not { } camera) return;
        var distance = Vector3.Distance(label.Position, camera.Transform.Position);
        label.LocalScale = new Vector3(Math.Clamp(distance / LabelTrueSizeAt, SmallestLabel, LargestLabel));
    }

    void GetValues() => (state, updateTime) = (VehicleStateStream.Of(carController, qvxVehicle), Clock.Elapsed);

    // The owner publishes the record after creating the car, so it often arrives a few frames behind.
    IEnumerable<Wait> PlayerSpawned()
    {
        yield return Wait.EndOfFrame;
        while (OwnersRecord is null)
        {
            TuneCar(view.Owner!);
            yield return Wait.NextFrame;
        }
    }

    void TuneCar(NetworkPlayer player)
    {
        var published = player.Properties.GetValueOrDefault(QVXConstants.vehicleData);
        if (published == recordTried) return;
        recordTried = published;
        OwnersRecord = RecordJson.Read<QVXVehicleData>(published as string);
        if (OwnersRecord is { } record) qvxVehicle.ApplyCustomisations(record, alreadySpawned: true).Forget();
    }

    // The car a copy is made at is where its owner started, which may be long ago, so the first update goes anywhere.
    bool IsReachable(in VehicleStateStream next)
    {
        if (!hasStreamed || next.currentVelocity.Length() < RestSpeed) return true;
        var seconds = (float)(Clock.RealElapsed - streamedAt) + NetworkObjects.StreamInterval;
        var fastest = MathF.Max(state.currentVelocity.Length(), next.currentVelocity.Length()) + SpeedSlack;
        return Vector3.Distance(state.correctPlayerPos, next.correctPlayerPos) <= fastest * seconds + DistanceSlack;
    }

    // A copy may always stop, as it does after a respawn. A change is measured from what the copy does or from what it
    // was last granted, whichever is nearer: the one after a crash that its own body shared, the other after a silence.
    Vector3 Attainable(Vector3 velocity)
    {
        if (velocity.Length() < RestSpeed) return granted = velocity;
        var from = Vector3.Distance(velocity, granted) < Vector3.Distance(velocity, rigid.Velocity)
            ? granted
            : rigid.Velocity;
        var change = velocity - from;
        var taken = MathF.Min(change.Length(), changeInHand);
        changeInHand -= taken;
        return granted = taken == change.Length() ? velocity : from + change * (taken / change.Length());
    }

    Vector3 WornDown(Vector3 velocity)
    {
        var (speed, lost) = (velocity.Length(), HardestAcceleration * Clock.PhysicsStep);
        return speed <= lost ? Vector3.Zero : velocity * ((speed - lost) / speed);
    }

    bool IsNearThePlayer(Vector3 position)
    {
        if (VehicleSceneManager.activePlayerCar?.rigidbody is not { Extent: { } theirs } player || player == rigid)
            return false;
        var reach = (theirs.Size.Length() + (rigid.Extent?.Size.Length() ?? 0)) / 2 + Clearance;
        return Vector3.Distance(player.Pose.Position, position) < reach;
    }

    void Follow()
    {
        changeInHand = MathF.Min(HitMargin, changeInHand + HardestAcceleration * Clock.PhysicsStep);
        var (position, rotation) = rigid.Pose;
        var (age, speed) = ((float)(Clock.Elapsed - updateTime), state.currentVelocity.Length());
        var longestGuess = MathF.Min(LongestGuessSeconds, LongestGuessMetres / speed);
        var isFresh = age < longestGuess;
        if (IsNearThePlayer(position) || IsNearThePlayer(state.correctPlayerPos))
        {
            Drive(state.correctPlayerPos + state.currentVelocity * MathF.Min(age, longestGuess), isFresh);
            granted = rigid.Velocity;
            return;
        }
        if (Vector3.Distance(position, state.correctPlayerPos) < SnapDistance)
        {
            var guess = state.correctPlayerPos + state.currentVelocity * MathF.Min(age, longestGuess);
            var share = Maths.Saturate(Clock.PhysicsStep * FollowRate);
            Transform.Pose = new Pose(
                Vector3.Lerp(position, guess, share), Quaternion.Lerp(rotation, state.correctPlayerRot, share));
        }
        else Transform.Pose = new Pose(state.correctPlayerPos, state.correctPlayerRot);

        // At its owner's speed a copy does not trail behind, and its wheels and engine turn as they should.
        if (isFresh) rigid.Velocity = Attainable(state.currentVelocity);
        else (rigid.Velocity, granted) = (Vector3.Zero, WornDown(granted));
    }

    void Drive(Vector3 towards, bool isFresh)
    {
        var catchUp = (towards - rigid.Pose.Position) * FollowRate;
        if (catchUp.Length() > CatchUpSpeed) catchUp *= CatchUpSpeed / catchUp.Length();
        var change = (isFresh ? state.currentVelocity : Vector3.Zero) + catchUp - rigid.Velocity;
        var most = Grip * Clock.PhysicsStep;
        if (change.Length() > most) change *= most / change.Length();
        rigid.Velocity += change;
    }

    WorldText AddLabel(string nickName)
    {
        var height = MathF.Max(LabelHeight, carController.size.Y + LabelClearance);
        var label = new WorldText(width: 5, height: 0.5f, nickName)
        {
            Outline = Color.Black,
            Unlit = true,
            FacesCamera = true,
        };
        return Entity.AddChild("NickName TextMesh", Vector3.UnitY * height).Add(label);
    }
}
