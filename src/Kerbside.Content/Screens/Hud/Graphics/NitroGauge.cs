namespace Kerbside.Content;

/// <summary>What is left in the bottle, as a ring round the nitrous button.</summary>
sealed class NitroGauge : UiElement
{
    const float Width = 3;

    protected override void Draw(UiPainter painter, Vector2 size)
    {
        if (VehicleSceneManager.activePlayerCar?.Engine is not { Nitro: > 0 } engine) return;
        var color = engine.IsBoosting ? Theme.Warning : Theme.Accent;
        painter.Arc(size / 2, (size.X - Width) / 2, fromDegrees: 0, 360 * engine.Nitro, Width, color);
    }
}
