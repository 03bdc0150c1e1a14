/*
 * Pictures the two tabs of the widget gallery and two types of the prompt, over a plain view of a
 * street. Both methods call OpenStreet first, because they add their interface to the scene that
 * is current. The street scene adds only a camera to the city map, with no car to wait for.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Playtest;

/// <summary>The widget kit and both layouts of the prompt, over a street.</summary>
sealed class InterfaceShots : ShotSet
{
    public override IEnumerable<Shot> Shots() => [new("widgets", ShowWidgets), new("prompt", ShowPrompts)];

    static void ShowWidgets(Player player, Snap snap)
    {
        OpenStreet(player);
        WidgetGallery.Build(Scenes.Current);
        player.Click("Shadows");
        player.Click("Belt");
        player.Drag("Colour picker", new Vector2(0.8f, 0.2f));
        // The bold tag is left unclosed, so the picture shows what the field does with markup that
        // somebody types.
        player.Type("Nickname", "Road <b>Runner");
        player.Tap(Key.Home);
        snap("controls");

        player.Click("Lists");
        player.Tap(Key.F3);
        player.Wait(1);
        snap("lists");
    }

    static void ShowPrompts(Player player, Snap snap)
    {
        OpenStreet(player);
        var prompt = PromptScreen.Build();
        Scenes.Current.Add(ScreenLayer(LayerOrder.Popups, prompt));
        prompt.SetData("Congratulations", "The <b>Brannock Rumbler</b> is now in your garage.", sprite: null, "OK", "");
        prompt.Show(animated: true, completion: null);
        player.Wait(0.5f);
        snap("confirmation");

        // The prompt already on screen is reused: it gets a new type and then new data, without
        // being shown again.
        prompt.SetType(QVXPromptCanvas.Type.Actions);
        prompt.SetData("Feature locked",
            "This feature is locked until you complete <b><color=#6FEAFCFF>Level 5</color></b>. " +
            "Do you want to unlock it by watching a <color=#E78121FF>video</color>?",
            Artwork.Emblem(Icon.Lock, Theme.Gold), "Watch Ad", "Cancel");
        snap("actions");
    }

    static void OpenStreet(Player player)
    {
        const string Street = "Street";
        player.Start();
        // Raises the camera 2.4 above the first spawn point, which otherwise gives the pose as it
        // is.
        var viewpoint = OceanCity.Map.Spawns[0].Shifted(up: 2.4f);
        Scenes.Register(OceanCity.Map.Scene(Street, scene => scene.Add(new Camera()).Transform.Pose = viewpoint));
        player.Open(Street);
    }
}
