namespace Kerbside.Game;

/// <summary>A roadside check, into which a policeman waves the player whenever they enter its zone.</summary>
public abstract class PoliceStop(StopFixtures fixtures) : StopSequence(fixtures)
{
    public QVXPoliceManController? policeManController;

    /// <summary>The zone that opens the checkout.</summary>
    public QVXLevelRuleCollider? levelRuleCollider;

    /// <summary>The marking that leads into the stop.</summary>
    public Entity? checkoutPath;

    /// <summary>Where the policeman stands during the cutscene.</summary>
    public required Transform policeSpawnpoint;

    Vector3 originalPoliceSpawnpointPosition;
    Quaternion originalPoliceSpawnpointRotation;

    public void EnableCheckout()
    {
        policeManController?.PlayStopCarAnimation();
        checkoutPath?.Active = true;
        checkoutCheckpoint.Entity.Active = true;
    }

    public void DisableCheckout()
    {
        policeManController?.DismissStopCarAnimation();
        checkoutPath?.Active = false;
        checkoutCheckpoint.Entity.Active = false;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        levelRuleCollider?.onLevelRuleEnter += OnLevelRuleColliderEnter;
        checkoutPath?.Active = false;

        // The checkpoint has to be on until it has learnt which car is the player's.
        checkoutCheckpoint.onReady = () => checkoutCheckpoint.Entity.Active = false;
    }

    protected override void OnDestroyed()
    {
        levelRuleCollider?.onLevelRuleEnter -= OnLevelRuleColliderEnter;
        base.OnDestroyed();
    }

    protected override void PrepareForCheckout()
    {
        DisableCheckout();
        base.PrepareForCheckout();
    }

    protected override void StartCutscene()
    {
        if (policeManController is { } policeman)
            (originalPoliceSpawnpointPosition, originalPoliceSpawnpointRotation) = policeman.Transform.Pose;
        RespawnPoliceman(policeSpawnpoint.Position, policeSpawnpoint.Rotation);
        base.StartCutscene();
    }

    protected override void ReturnToDriving()
    {
        RespawnPoliceman(originalPoliceSpawnpointPosition, originalPoliceSpawnpointRotation);
        base.ReturnToDriving();
    }

    void OnLevelRuleColliderEnter() => EnableCheckout();

    void RespawnPoliceman(Vector3 position, Quaternion rotation) =>
        policeManController?.Transform.Pose = new Pose(position, rotation);
}
