namespace Kerbside.Engine;

/// <summary>A gamepad's finger: the control of a menu that the d-pad or stick moves from, and that A presses.</summary>
public static class UiFocus
{
    // A control straight ahead wins over a nearer one that lies off to the side.
    const float SidewaysCost = 4, OffCentreCost = 0.1f;

    // One control for each screen on the way here, so that going back finds the focus where it was left.
    static readonly List<UiControl> trail = [];
    static readonly List<UiControl> onMenus = [];

    static UiFocus() => GameLoop.ResetBetweenRuns(Forget);

    /// <summary>Null unless a gamepad was the last thing used and a menu is within reach.</summary>
    public static UiControl? Current { get; private set; }

    /// <summary>False if no menu is there to move in.</summary>
    internal static bool Move(Vector2 direction)
    {
        if (Current is not { } from) return false;
        if (from.Nudge(direction) || NearestFrom(from, direction) is not { } next) return true;
        trail.Remove(from);
        trail.Add(Current = next);
        ListAround(next)?.GlideTo(next.Rect);
        return true;
    }

    /// <summary>The control to press, which is remembered for when its screen comes back.</summary>
    internal static UiControl? Choose()
    {
        if (Current is not { IsReachable: true } chosen) return null;
        if (!trail.Contains(chosen)) trail.Add(chosen);
        return chosen;
    }

    internal static void Update()
    {
        if (!KeyBinding.PrefersGamepad)
        {
            Forget();
            return;
        }
        trail.RemoveAll(static control => control.IsDestroyed);
        var kept = trail.FindLastIndex(static control => CanHold(control));
        if (kept >= 0) trail.RemoveRange(kept + 1, trail.Count - kept - 1);
        Current = kept >= 0 ? trail[kept] : First();
    }

    static void Forget()
    {
        trail.Clear();
        onMenus.Clear();
        Current = null;
    }

    // What A would press anyway, or else the item that a list has opened on, or else the first control. Never one
    // that cancels: a second tap on A must not skip the video that the first has started.
    static UiControl? First()
    {
        UiControl? first = null;
        foreach (var control in OnMenus())
        {
            if (!control.IsReachable) continue;
            if (IsBoundTo(Key.PadSouth, control)) return control;
            var isFeatured = ListAround(control)?.Featured == control.Entity;
            if ((first is null || isFeatured) && !IsBoundTo(Key.PadEast, control)) first = control;
        }
        return first;
    }

    static UiControl? NearestFrom(UiControl from, Vector2 direction)
    {
        var (start, along) = (from.Rect.ScreenBounds, Vector2.Abs(direction));
        var costs = along + (Vector2.One - along) * SidewaysCost;
        UiControl? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var control in OnMenus())
        {
            var box = control.Rect.ScreenBounds;
            var way = box.Centre - start.Centre;
            // Neither may reach past the other's centre, or a wide row below would count as lying to the right.
            if (Vector2.Dot(way, direction) <= Vector2.Dot(Vector2.Max(start.Size, box.Size) / 2, along)) continue;
            var gap = Vector2.Max(Vector2.Zero, Vector2.Abs(way) - (box.Size + start.Size) / 2);
            var cost = Vector2.Dot(gap, costs) + way.Length() * OffCentreCost;
            if (cost < least && CanHold(control)) (nearest, least) = (control, cost);
        }
        return nearest;
    }

    // An item that is scrolled out of sight counts as long as nothing covers its list.
    static bool CanHold(UiControl control) => control.IsReachable
        || (control.TakesInput && ListAround(control) is { } list
            && Ui.HitTest(list.Rect.ScreenBounds.Centre)?.Entity.IsWithin(list.Entity) == true);

    static UiScrollList? ListAround(UiControl control) => control.Entity.GetInParents<UiScrollList>();

    static bool IsBoundTo(Key key, UiControl control) => control.Entity.Get<KeyBinding>()?.Has(key) == true;

    static List<UiControl> OnMenus()
    {
        onMenus.Clear();
        for (var i = 0; i < Ui.Layers.Count; i++)
        {
            if (Ui.Layers[i].IsMenu) Gather(Ui.Layers[i].LaidOut());
        }
        return onMenus;
    }

    static void Gather(UiRect rect)
    {
        if (rect.Entity.Get<OpacityGroup>() is { Opacity: <= 0 }) return;
        if (rect.Entity.Get<UiControl>() is { TakesFocus: true } control) onMenus.Add(control);
        foreach (var child in rect.Shown) Gather(child);
    }
}
