/*
 * Maps an end of the car, a distance row and a side to one of the lamp images and tints it. Lamps
 * arranges the separate image fields into a table that the enum values index directly. A lit lamp
 * keeps its colour until TurnOffAllSensors blackens the whole table, so a caller clears first and
 * then sends what it senses.
 */
namespace Kerbside.Game;

/// <summary>The parking sensors' lamps: for each ray, a bar of three that grows towards the car.</summary>
public sealed class QVXSensorsDisplay : Component
{
    /// <summary>
    /// The numeric values are the first index into Lamps, so Front must stay 0 and Rear 1.
    /// </summary>
    public enum Position { Front, Rear }

    /// <summary>The first is the nearest.</summary>
    public enum Row { First, Second, Third }

    /// <summary>
    /// Second use of these numbers: QVXVehicleSensors subtracts Center to get -1, 0 or 1 as the
    /// outward direction, so the order must run from left to right.
    /// </summary>
    public enum Side { Left, Center, Right }

    public Color firstColor = new(1, 0, 0), secondColor = new(1, 0.5f, 0), thirdColor = new(0, 1, 0);

    public required UiImage frontFirstRight, frontFirstCenter, frontFirstLeft;
    public required UiImage frontSecondRight, frontSecondCenter, frontSecondLeft;
    public required UiImage frontThirdRight, frontThirdCenter, frontThirdLeft;
    public required UiImage rearFirstRight, rearFirstCenter, rearFirstLeft;
    public required UiImage rearSecondRight, rearSecondCenter, rearSecondLeft;
    public required UiImage rearThirdRight, rearThirdCenter, rearThirdLeft;

    /// <summary>
    /// Built on first use, once the image fields are filled, and then kept: an image field replaced
    /// later would not be noticed. The indexes are position, row, side, so [1, 0, 2] is
    /// rearFirstRight. Note that the fields are declared right to left, but the table runs left to
    /// right.
    /// </summary>
    UiImage[,,] Lamps => field ??= new[, ,]
    {
        {
            { frontFirstLeft, frontFirstCenter, frontFirstRight },
            { frontSecondLeft, frontSecondCenter, frontSecondRight },
            { frontThirdLeft, frontThirdCenter, frontThirdRight },
        },
        {
            { rearFirstLeft, rearFirstCenter, rearFirstRight },
            { rearSecondLeft, rearSecondCenter, rearSecondRight },
            { rearThirdLeft, rearThirdCenter, rearThirdRight },
        },
    };

    /// <summary>A display of lamps made one by one.</summary>
    public static QVXSensorsDisplay Of(Func<Position, Row, Side, UiImage> lamp) => new()
    {
        frontFirstRight = lamp(Position.Front, Row.First, Side.Right),
        frontFirstCenter = lamp(Position.Front, Row.First, Side.Center),
        frontFirstLeft = lamp(Position.Front, Row.First, Side.Left),
        frontSecondRight = lamp(Position.Front, Row.Second, Side.Right),
        frontSecondCenter = lamp(Position.Front, Row.Second, Side.Center),
        frontSecondLeft = lamp(Position.Front, Row.Second, Side.Left),
        frontThirdRight = lamp(Position.Front, Row.Third, Side.Right),
        frontThirdCenter = lamp(Position.Front, Row.Third, Side.Center),
        frontThirdLeft = lamp(Position.Front, Row.Third, Side.Left),
        rearFirstRight = lamp(Position.Rear, Row.First, Side.Right),
        rearFirstCenter = lamp(Position.Rear, Row.First, Side.Center),
        rearFirstLeft = lamp(Position.Rear, Row.First, Side.Left),
        rearSecondRight = lamp(Position.Rear, Row.Second, Side.Right),
        rearSecondCenter = lamp(Position.Rear, Row.Second, Side.Center),
        rearSecondLeft = lamp(Position.Rear, Row.Second, Side.Left),
        rearThirdRight = lamp(Position.Rear, Row.Third, Side.Right),
        rearThirdCenter = lamp(Position.Rear, Row.Third, Side.Center),
        rearThirdLeft = lamp(Position.Rear, Row.Third, Side.Left),
    };

    public void TurnOffAllSensors()
    {
        foreach (var lamp in Lamps) lamp.Tint = Color.Black;
    }

    public void SendToDisplay(Position position, Row row, Side side)
    {
        // An enum can hold a number cast from outside its names, which would index past the table.
        // Such a call is ignored.
        if (!Enum.IsDefined(position) || !Enum.IsDefined(row) || !Enum.IsDefined(side)) return;
        // The colour depends on the row alone, so a full bar shows all three colours at once.
        Lamps[(int)position, (int)row, (int)side].Tint = row switch
        {
            Row.First => firstColor,
            Row.Second => secondColor,
            _ => thirdColor,
        };
    }
}
