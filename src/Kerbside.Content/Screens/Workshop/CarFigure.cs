namespace Kerbside.Content;

/// <summary>Shows a figure of the car on display in the text beside it, counting to each new value.</summary>
sealed class CarFigure(string format, Func<QVXVehicle, float?> read) : Component
{
    const float CountSeconds = 1.2f;

    float from, to, progress;

    float Shown => float.Lerp(from, to, Easing.Out.Apply(progress));

    float Actual => QVXVehicle.Active is { } car ? read(car) ?? 0 : 0;

    protected override void OnEnabled() => (from, to, progress) = (Actual, Actual, 1);

    protected override void OnFrame()
    {
        if (Actual != to) (from, to, progress) = (Shown, Actual, 0);
        progress = Maths.Approach(progress, 1, Clock.Delta / CountSeconds);
        var text = Entity.Require<RichText>();
        text.SetNumber(Shown, format);
        text.Color = progress < 1 ? Theme.Accent : Theme.Text;
    }
}
