namespace Kerbside.Driving;

public enum TurnKind { Straight, Left, Right, Back }

/// <summary>
/// Another link that crosses or joins this one. A car is out of the other's way once its tail is
/// <paramref name="ClearAt"/> along its own link, and the other once its tail is at <paramref name="OtherClearAt"/>.
/// Of two links of the same rank neither gives way to the other.
/// </summary>
/// <param name="MustYield">Whether this one gives way to the other.</param>
/// <param name="OtherYields">Whether the other gives way to this one.</param>
public readonly record struct LinkConflict(
    LaneLink Other, bool MustYield, bool OtherYields, float ClearAt, float OtherClearAt);

/// <summary>One way through a junction, from the end of a lane to the start of another.</summary>
public sealed class LaneLink(Lane from, Lane to, TurnKind turn, RoadLine path) : DrivingLine(path)
{
    public Lane From => from;
    public Lane To => to;
    public TurnKind Turn => turn;
    public JunctionArm Arm => from.Destination;
    public Junction Junction => Arm.Junction;
    public List<LinkConflict> Conflicts { get; } = [];

    /// <summary>
    /// Whether it gives way to traffic that has the same green, as a turn across the oncoming stream does. A driver who
    /// has waited at the line through its green to make such a turn may clear the junction on amber.
    /// </summary>
    public bool CrossesOncoming
    {
        get
        {
            foreach (var conflict in Conflicts)
            {
                var other = conflict.Other.Arm;
                if (conflict.MustYield && other != Arm && other.Phase == Arm.Phase) return true;
            }
            return false;
        }
    }

    public override int LimitAt(float along) => to.LimitAt(0);

    public override string ToString() => $"{turn} from {from.Street} into {to.Street} at {Junction}";
}
