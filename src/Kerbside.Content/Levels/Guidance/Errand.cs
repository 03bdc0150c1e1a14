namespace Kerbside.Content;

/// <summary>Something without which a level cannot end. A player who drives on is led back to it.</summary>
/// <param name="At">In metres along the course.</param>
/// <param name="Reminder">The headline of the card that leads back.</param>
public sealed record Errand(float At, string Reminder, Func<bool> IsDone)
{
    const float Leeway = 45;

    public bool IsNeglectedAt(float along) => along > At + Leeway && !IsDone();
}
