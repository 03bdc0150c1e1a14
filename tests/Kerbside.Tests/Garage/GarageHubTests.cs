/*
 * Works the garage scene through its hub, CarGarageManager. Each test opens the garage with
 * OpenGarage, which makes sure a car is owned, and calls the hub's Show methods or a popup's tap
 * action. Panels change over several frames, so Settle or a fixed time has to pass before the
 * result is read.
 */
namespace Kerbside.Tests;

public sealed class GarageHubTests : GameTest
{
    /// <summary>
    /// Looked up at each use, so it is the hub of the scene that is loaded now; Panels and Prompt
    /// go through it.
    /// </summary>
    static CarGarageManager Hub => Scenes.Find<CarGarageManager>()!;
    static QVX_UITransitionsManager Panels => Hub.transitionsManager;
    static QVXPromptCanvas Prompt => (QVXPromptCanvas)Hub.Popup_Canvas;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_music_makes_way_for_a_video_and_comes_back_however_it_ends(bool closedEarly)
    {
        OpenGarage();
        var (music, endings) = (Scenes.Find<QVXBackgroundMusic>()!.Entity.Require<SoundSource>(), 0);
        Hub.ShowVideoCanvas(VideoPopup.SeafrontClip, () => endings++);
        Until(() => !music.IsPlaying, withinSeconds: 2);

        if (closedEarly) Hub.Video_Canvas.onTap!();
        Until(() => music.IsPlaying, withinSeconds: closedEarly ? 1 : 4);
        // The callback runs only when the video plays to its end, not when it is closed early.
        Assert.Equal(closedEarly ? 0 : 1, endings);
    }

    [Fact]
    public void A_prompt_asked_for_over_another_replaces_it_and_its_action_runs_once_it_has_closed()
    {
        OpenGarage();
        Hub.ShowNonCareerLockedPopup();
        Settle();
        Hub.ShowConfirmationPopup("Gone", "The room has closed.", "OK", Hub.ShowCareer);
        // The second prompt takes over the same canvas at once, without waiting for the first to
        // close.
        Assert.Equal("Gone", Prompt.titleText.Text);

        Prompt.onPrimaryTap!();
        Settle();
        Assert.Same(Hub.Career_Canvas, Panels.ActivePanel);
        // Back leads from the career to the main menu: neither prompt is left on the way.
        Panels.Back();
        Settle();
        Assert.Same(Hub.MainMenu_Canvas, Panels.ActivePanel);
    }

    [Fact]
    public void The_car_shop_borrows_the_camera_and_the_light_and_gives_them_back()
    {
        OpenGarage();
        Hub.ShowCarShop();
        Seconds(1.5f);
        Assert.Equal((Hub.carShopCameraLookingPoint, false, 0.4f), Staging());

        Panels.Back();
        Seconds(1.5f);
        Assert.Equal((Hub.garageCameraLookingPoint, true, 0.6f), Staging());

        // What the shop changes: the point the camera looks at, whether the light is on, and how
        // far across the screen the third rig holds its target.
        static (Transform?, bool, float) Staging() =>
            (Hub.freeLookCamera.lookAt, Hub.directionalLight.Active, Hub.freeLookCamera.Rigs[2].ScreenX);
    }

    [Fact]
    public void Low_memory_releases_what_nothing_refers_to()
    {
        OpenGarage();
        var picture = ForgottenPicture();
        Device.ReportLowMemory();
        Assert.False(picture.IsAlive);

        // The texture is made in a method of its own, so that no variable of the test keeps it
        // alive through the collection.
        static WeakReference ForgottenPicture() => new(new Texture(4, 4));
    }

    /// <summary>
    /// A saved "item2" means that the ladder goes on at step 3. "it" is too short and "itemX" has
    /// no number, so both begin at step 1.
    /// </summary>
    [Theory]
    [InlineData("item2", 3)]
    [InlineData("it", 1)]
    [InlineData("itemX", 1)]
    public void The_ladder_carries_on_from_the_saved_rung_or_from_the_foot_if_that_is_damaged(string saved, int step)
    {
        QVXPlayerPref.lastVideoRewardedWatchedForRoadmap = (Clock.Now, saved);
        OpenGarage();
        Hub.ShowShop(CarGarageManager.ShopRewardsTab);
        Settle();
        Assert.Equal(step, Scenes.Find<BulletProgressBar>()!.value);
    }

    [Fact]
    public void A_price_button_shows_fields_that_were_set_directly_once_it_is_asked_to()
    {
        OpenGarage();
        Hub.ShowTopSpeed();
        Settle();
        // Setting the fields does not redraw the button. ForceUpdate asks for that in the next
        // frame, which rounds the price to 1,234,568, takes away the outline and clears the flag.
        var button = ((TopSpeed_Canvas)Hub.TopSpeed_Canvas).buyWithSoft!;
        (button.value, button.isPrimary, button.ForceUpdate) = (1234567.6f, false, true);
        Frames();
        Assert.Equal(("1,234,568", 0f), (button.valueText.Text, button.valueText.OutlineWidth));
        Assert.False(button.ForceUpdate);
    }

    static void OpenGarage()
    {
        new QVXVehiclePersistance().AddVehicle(CarCatalogue.OnSale[0].Listing);
        Scenes.Load(QVXConstants.mainMenuSceneName);
        Settle();
    }

    static void Settle() => Until(() => !Panels.isBusy);
}
