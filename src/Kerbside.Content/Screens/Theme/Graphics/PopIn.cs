namespace Kerbside.Content;

/// <summary>Lets a card rise into place each time it appears.</summary>
public sealed class PopIn : Component
{
    const float Rise = 24, Seconds = 0.25f;

    protected override void OnEnabled()
    {
        var rect = this.RectOf();
        Tween.Progress(Entity, Seconds, t => rect.Offset = new Vector2(0, Rise * MathF.Pow(1 - t, 3))).OnRealTime();
    }
}
