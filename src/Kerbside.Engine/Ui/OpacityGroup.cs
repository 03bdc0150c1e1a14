namespace Kerbside.Engine;

/// <summary>Fades an interface entity with all below it, and says whether they take input.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set => field = Maths.Saturate(value); } = 1;

    /// <summary>When false the controls below still stop the pointer, but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
