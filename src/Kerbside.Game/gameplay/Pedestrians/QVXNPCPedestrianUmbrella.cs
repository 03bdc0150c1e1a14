namespace Kerbside.Game;

/// <summary>An umbrella that a pedestrian holds in the right hand.</summary>
public sealed class QVXNPCPedestrianUmbrella : Component
{
    public Transform? grabPoint;
    public required Model meshRenderer;
    public Material[] materials = [];

    public void SetRandomColor()
    {
        if (materials.Length > 0) meshRenderer.Materials = [Dice.Pick(materials)];
    }
}
