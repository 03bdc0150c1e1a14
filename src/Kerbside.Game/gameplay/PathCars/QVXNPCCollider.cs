namespace Kerbside.Game;

/// <summary>Tells its path car when the player's car or a traffic car touches it.</summary>
public sealed class QVXNPCCollider : Component
{
    public Action? onCollision;

    protected override void OnContact(Contact contact) => Touch(contact.Other.Entity);

    protected override void OnTriggerEntered(Collider other) => Touch(other.Entity);

    void Touch(Entity other)
    {
        var isCar = QVXHelper.HasParentOfTag(other, VehicleController.Tag)
            || QVXHelper.HasParentOfTag(other, TrafficCar.Tag);
        if (isCar && other.Parent != Entity.Parent) onCollision?.Invoke();
    }
}
