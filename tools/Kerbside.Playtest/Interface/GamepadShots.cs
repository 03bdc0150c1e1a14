/*
 * Photographs the focus frame in the garage, on the career screen and on its back button, getting
 * there with GamepadCheck's d-pad walk.
 */
namespace Kerbside.Playtest;

/// <summary>The frame that a gamepad moves through the menus.</summary>
sealed class GamepadShots : ShotSet
{
    public override IEnumerable<Shot> Shots() => [new("gamepad", Menus)];

    static void Menus(Player player, Snap snap)
    {
        player.EnterGarage(new GarageProfile());
        player.Tap(Key.PadDown);
        snap("garage");
        GamepadCheck.Choose(player, "Career");
        snap("career");
        GamepadCheck.MoveTo(player, control => control.Entity.Name == "Back", "the back button");
        snap("back");
    }
}
