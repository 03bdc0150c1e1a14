/*
 * Runs a panel stack with real screens, a popup, a prompt and a top bar, and checks which panel is
 * active after each push, present or Escape. The constructor shows them all, makes home the root
 * and then listens for changes, so the shared list records each as the old panel, a sign and the
 * new panel. Transitions take time, so the tests call Settle before they look at the result. The
 * last test covers tabs, which have their own fades and do not use the stack.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Tests;

public class PanelTests : InterfaceTest
{
    readonly QVX_BasePanel home = MenuScreen(new QVX_BasePanel()).Named("home");
    readonly QVX_BasePanel shop = MenuScreen(new QVX_BasePanel()).Named("shop");
    readonly Popup_Panel popup = Popup(new Popup_Panel(), "popup", width: 400);
    readonly QVXPromptCanvas prompt = PromptScreen.Build();
    readonly QVX_TopBar_Panel bar = AppBar(new QVX_TopBar_Panel());
    readonly QVX_UITransitionsManager stack;
    readonly List<string> heard = [];

    public PanelTests()
    {
        Show(Stack(home, shop, bar, popup, prompt));
        stack = new QVX_UITransitionsManager(new(home), bar);
        // The opening of the root ends before the handler is attached, so the tests start with an
        // empty list.
        Settle();
        // The sign is ^ when the change concerns a modal, on closing as well as opening, and > for
        // ordinary screens.
        stack.onPanelChanged = (panel, isModal) =>
            heard.Add($"{stack.PreviousPanel?.Entity.Name}{(isModal ? "^" : ">")}{panel.Entity.Name}");
    }

    [Fact]
    public void Escape_closes_the_popup_then_pops_the_screen_but_never_the_root()
    {
        stack.Push(new(shop, new("Shop")), animated: true, () => heard.Add("pushed"));
        // The push of shop is still under way, so this one is ignored together with its callback;
        // "dropped" must not appear.
        stack.Push(new(home), animated: true, () => heard.Add("dropped"));
        Settle();
        stack.Present(new(popup), animated: true);
        Settle();
        Assert.Equal((false, true, "Shop"), (home.Entity.Active, shop.Entity.Active, bar.appBarTitleText!.Text));

        // The first press closes the popup, the second pops shop, and the third finds only the
        // root and does nothing. The Close after them has no effect either.
        for (var press = 0; press < 3; press++) PressEscape();
        stack.Close(animated: false);
        Settle();
        Assert.Equal(["home>shop", "pushed", "shop^popup", "popup^shop", "shop>home"], heard);
        Assert.Equal((true, false), (home.Entity.Active, bar.leadingObject!.Active));
    }

    [Fact]
    public void The_owner_may_refuse_a_pop()
    {
        stack.Push(new(shop), animated: false);
        Settle();
        // Refusing leaves shop active. It was pushed without a title, so the bar shows its
        // fallback text.
        stack.ShouldPop = panel => panel != shop;
        PressEscape();
        Assert.Equal((shop, "No title"), (stack.ActivePanel, bar.appBarTitleText!.Text));
    }

    [Fact]
    public void A_screen_opened_again_comes_to_the_front_and_the_one_it_covered_is_told()
    {
        var settings = Show(MenuScreen(new QVX_BasePanel()).Named("settings"));
        // Pushing shop twice in a row reports no change but still runs the callback. The last push
        // moves shop above settings and adds no second entry, so two Escapes lead through settings
        // to home.
        foreach (var screen in new[] { shop, shop, settings, shop })
        {
            stack.Push(new(screen), animated: true, () => heard.Add($"{screen.Entity.Name} open"));
            Settle();
        }
        Assert.Equal((true, true, false), (home.IsCovered, settings.IsCovered, shop.IsCovered));
        PressEscape();
        Assert.Equal((settings, false), (stack.ActivePanel, settings.IsCovered));
        PressEscape();
        Assert.Equal(
            ["home>shop", "shop open", "shop open", "shop>settings", "settings open", "settings>shop", "shop open",
                "shop>settings", "settings>home"], heard);
    }

    /// <summary>
    /// Confirmation gives no secondary tap although a label for it is set. With Actions,
    /// primaryKeeps decides whether the three keys give two answers or three.
    /// </summary>
    [Theory]
    [InlineData(QVXPromptCanvas.Type.Confirmation, false, 100, "primary primary")]
    [InlineData(QVXPromptCanvas.Type.Actions, false, 400, "primary secondary")]
    [InlineData(QVXPromptCanvas.Type.Actions, true, 400, "primary primary secondary")]
    public void The_prompt_lays_itself_out_by_type_and_answers_enter_escape_and_an_initial(
        QVXPromptCanvas.Type type, bool primaryKeeps, float left, string taps)
    {
        prompt.onPrimaryTap = () => heard.Add("primary");
        prompt.onSecondaryTap = () => heard.Add("secondary");
        prompt.primaryKeeps = primaryKeeps;
        prompt.SetType(type);
        prompt.SetData("Title", "Body", Artwork.Coin, "Yes", "No");
        // A null sprite leaves the earlier picture in place, while the label is replaced.
        prompt.SetData("Title", "Body", sprite: null, "Sure", "No");
        stack.Present(new(prompt), animated: true);
        Settle();
        // Presenting the prompt was itself recorded as a panel change, which must not mix with the
        // taps.
        heard.Clear();

        Tap(Key.Enter);
        Tap(Key.Escape);
        Tap(Key.N);
        Assert.Equal(taps, string.Join(' ', heard));
        // Measures how far the body starts to the right of the title, which tells the two layouts
        // apart.
        Assert.Equal(left, prompt.bodyText.Rect.ScreenBounds.X - prompt.titleText.Rect.ScreenBounds.X, precision: 1);
        Assert.Equal((Artwork.Coin, "Sure"), (prompt.image.Sprite, prompt.primaryButton!.Label!.Text));
    }

    [Fact]
    public void Tabs_drop_taps_during_a_fade_and_reopen_on_their_default()
    {
        MultipleSelection_Panel.ItemPanel[] tabs =
            [.. "abc".Select(name => Tab($"{name}", Sprite.Circle, Stack().With(new QVX_BasePanel())))];
        // Index 9 is outside the three tabs, so none opens at first.
        var panel = Show(Tabs(new MultipleSelection_Panel { defaultPanelIndex = 9 }, tabs));
        Assert.Equal("", Open());

        Click(tabs[1].bottomItem);
        // This tap comes during the fade to b and is lost.
        Click(tabs[2].bottomItem);
        Assert.Equal("b", Open());

        Click(tabs[2].bottomItem);
        // The panel is hidden while c is still fading in; shown again, it must open the default
        // alone, with nothing left of c.
        panel.Entity.Active = false;
        panel.defaultPanelIndex = 0;
        panel.Entity.Active = true;
        Assert.Equal("a", Open());

        string Open()
        {
            Settle();
            // A tab's highlight has to agree with its panel, whether open or closed.
            Assert.All(tabs, tab => Assert.Equal(tab.panel.Entity.Active, tab.bottomItem.selectedBackground.IsRunning));
            // Names of all open tabs are joined, so two open at once would give two letters and
            // fail the comparison.
            return string.Concat(tabs.Where(tab => tab.panel.Entity.Active).Select(tab => tab.bottomItem.Entity.Name));
        }
    }

    /// <summary>
    /// Long enough for a transition to finish; input sent sooner may be dropped.
    /// </summary>
    static void Settle() => Seconds(0.6f);

    static void PressEscape()
    {
        Tap(Key.Escape);
        Settle();
    }
}
