/*
 * Looks at the scene of the game it runs in for other players' cars, map icons and chat, so a
 * friend asked to do so reports on its own view. What arrives over the network is awaited; values
 * that should then be settled are compared once, and a mismatch fails with the name of the player
 * concerned.
 */
namespace Kerbside.Playtest;

/// <summary>
/// What a player in a room should come to see. A <see cref="Friend"/> can be asked to look for any of it.
/// </summary>
static class OnlineSights
{
    /// <summary>
    /// The player's own car has no nickname label, which is what leaves it out: in a room of two,
    /// two networked cars are found and one is returned.
    /// </summary>
    public static List<QVXOnlineNetwork> OtherCars =>
        Scenes.FindAll<QVXOnlineNetwork>().FindAll(car => car.nicknameText is not null);

    public static QVXOnlineNetwork WaitForCarOf(this Player player, string name)
    {
        // A label alone is not enough, since SeeCarsOf reads the owner's record for the rims. The
        // car is looked up afresh at each try, so one made anew meanwhile is still found.
        player.Await(() => Car() is { OwnersRecord: not null }, $"{name}'s car");
        return Car()!;

        QVXOnlineNetwork? Car() => OtherCars.Find(car => car.nicknameText!.Text == name);
    }

    /// <summary>Exactly these, each with its name, model, paint, rims and plate, and an icon where it stands.</summary>
    public static void SeeCarsOf(this Player player, OnlineProfile[] others)
    {
        foreach (var other in others)
        {
            var car = player.WaitForCarOf(other.Name);
            var vehicle = car.Entity.Require<QVXVehicle>();
            var plate = vehicle.licencePlate!.text;
            // Plates are in capitals, so "Bruno" is awaited as "BRUNO".
            player.Await(() => plate.Text == other.Name.ToUpperInvariant(), $"{other.Name}'s plate");
            player.ExpectEqual(other.Car, vehicle.uniqueID, $"{other.Name}'s model");
            player.ExpectEqual(Color.Hex(other.Paint), vehicle.vehicleMaterial?.Color, $"{other.Name}'s paint");
            player.ExpectEqual(other.Rim, car.OwnersRecord!.wheel.rimIndex, $"{other.Name}'s rim");
            // Nothing links an icon to its car but paint and place: one of the same colour must
            // lie less than 1 m from it.
            player.Await(
                () => Icons.Any(icon => icon.Color == Color.Hex(other.Paint)
                    && Vector3.Distance(icon.Position, car.Transform.Position) < 1),
                $"{other.Name}'s icon");
        }
        // Checked last, so that cars and icons of players who left have time to go. Given one
        // profile, exactly one other car and one icon may remain.
        player.Await(() => OtherCars.Count == others.Length && Icons.Count() == others.Length, "all other cars to go");
    }

    /// <summary>
    /// This also holds when there are no other cars, so wait for them first.
    /// </summary>
    public static void SeeHeadlightsAndHazards(this Player player) => player.Await(
        () => OtherCars.TrueForAll(car =>
            car.Entity.Get<VehicleController>() is { lowBeamOn: true, indicators: VehicleController.Indicators.All }),
        "everyone's lights");

    /// <summary>The whole history, oldest first, as it is read.</summary>
    public static void SeeChat(this Player player, string[] lines)
    {
        var history = Scenes.Find<ChatController>(includeInactive: true)!.chatLinesContent;
        // Waits for at least as many lines as expected. A surplus line ends the wait too, and then
        // fails the comparison, which shows both histories in full.
        player.Await(() => history.Children.Count >= lines.Length, $"the line \"{lines[^1]}\"");
        var shown = history.Children.Select(line => line.Require<ChatLine>().text.PlainText);
        player.ExpectEqual(string.Join(" | ", lines), string.Join(" | ", shown), "The chat");
        player.ExpectToSee(lines[^1]);
    }

    public static void See(this Player player, string words) =>
        player.Await(() => player.Sees(words), $"the text \"{words}\"");

    static IEnumerable<MapIcon> Icons => Scenes.Find<Minimap>(includeInactive: true)!.Icons.Values;
}
