/*
 * Builds the scene in which a first car is chosen. The manager holds three cars and three cards,
 * and the same card objects go to the podiums and to the screen, which is how a podium can follow
 * its card's position and hover state.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The choice of a first car: three on turntables, each over its card.</summary>
public static class FirstCarScene
{
    public static void Register() => Scenes.Register(QVXConstants.chooseVehicleScene, Build);

    static void Build(Scene scene)
    {
        var manager = new QVXChooseCarManager
        {
            firstVehicle = CarCatalogue.WithId(Fleet.Sprig.Id).Listing,
            secondVehicle = CarCatalogue.WithId(Fleet.Sovera.Id).Listing,
            thirdVehicle = CarCatalogue.WithId(Fleet.Rumbler.Id).Listing,
            cardOne = FirstCarScreen.Card("First car", isVideoRewarded: false),
            cardTwo = FirstCarScreen.Card("Second car", isVideoRewarded: false),
            cardThree = FirstCarScreen.Card("Third car", isVideoRewarded: true),
        };
        QVXChooseCarCard[] cards = [manager.cardOne, manager.cardTwo, manager.cardThree];

        scene.Add(FirstCarStage.Backdrop());
        // The with expression copies the studio weather, so the shared preset keeps its own sun.
        scene.Add(new Lighting(Weather.Studio with { SunHeading = 200, SunHeight = 52, SunStrength = 1.05f }));
        scene.Add(new PostProcessing());
        // FirstCarCamera requires a Camera on its own entity each frame, so the two have to stay
        // together.
        scene.Add(new Entity("Camera", new Camera(), new QVXQualitySettingsCamera(), new FirstCarCamera()));
        foreach (var card in cards) scene.Add(FirstCarStage.Podium(card));

        scene.Add(Speakers.MenuSounds());
        scene.Add(Speakers.Music());
        scene.Add(Speakers.Background(UiSounds.LevelComplete));

        scene.Add(ScreenLayer(LayerOrder.Menus, FirstCarScreen.Build(cards)));
        // Added last, once the podiums and the screen with its cards are in the scene.
        scene.Add(manager);
    }
}
