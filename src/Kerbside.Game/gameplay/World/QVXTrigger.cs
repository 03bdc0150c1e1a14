namespace Kerbside.Game;

/// <summary>A trigger volume that calls back for every collider below an entity with its tag.</summary>
public sealed class QVXTrigger : Component
{
    public delegate void Callback();

    public Callback? onTriggerEnter, onTriggerExit;
    public string Tag = VehicleController.Tag;

    protected override void OnTriggerEntered(Collider other)
    {
        if (QVXHelper.HasParentOfTag(other.Entity, Tag)) onTriggerEnter?.Invoke();
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (QVXHelper.HasParentOfTag(other.Entity, Tag)) onTriggerExit?.Invoke();
    }
}
