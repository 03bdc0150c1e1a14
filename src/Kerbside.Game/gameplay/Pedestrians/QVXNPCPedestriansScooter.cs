namespace Kerbside.Game;

/// <summary>A scooter, with the places for its rider's hands and feet.</summary>
public sealed class QVXNPCPedestriansScooter : Component
{
    public Transform? LeftHandGrabPoint, RightHandGrabPoint, LeftFootGrabPoint, RightFootGrabPoint;
}
