/*
 * Checks the state of the running game after a deed and fails the playtest at the first harm
 * found. Inspect runs the cheap checks at every call: balances, progress, the drive, moving bodies
 * and the drawn interface. Every sixteenth call it also runs Search, which looks for a crash
 * report and reads number fields by reflection. Progress is compared with the previous call, so
 * one Inspector must be kept for the whole run.
 */
using System.Reflection;

namespace Kerbside.Playtest;

/// <summary>
/// Looks for harm that throws nothing: debts, lost progress, swallowed exceptions and numbers that are not finite.
/// </summary>
sealed class Inspector(Player player)
{
    const int InspectionsPerSearch = 16;
    /// <summary>
    /// A height, in world units, below which the car counts as fallen out of the map.
    /// </summary>
    const float Abyss = -200;

    /// <summary>
    /// Shared by all inspectors and filled by NumberFieldsOf, so that reflection looks up a type's
    /// fields only once.
    /// </summary>
    static readonly Dictionary<Type, FieldInfo[]> NumberFields = [];

    readonly UiDrawList drawn = new();
    int inspections;
    (int Level, int Stars, int Cars) earned;

    public void Inspect()
    {
        var (coins, cash) = (QVXPlayerPref.softCurrency, QVXPlayerPref.hardCurrency);
        player.Expect(coins >= 0 && cash >= 0, $"A negative balance: {coins} coins and {cash} cash.");
        ExpectNothingLost();
        ExpectCoherentDrive();
        foreach (var body in Body.All)
            ExpectFinite(body.Transform.Position + body.Velocity + body.AngularVelocity, body, "motion");

        Ui.Draw(drawn);
        foreach (var vertex in drawn.Vertices)
            ExpectFinite(new Vector3(vertex.Position + vertex.Uv, 0), "The interface", "drawing");
        // A bad number already turned into text has perfectly finite vertices, so the wording is
        // checked too.
        foreach (var text in ScreenReader.All<RichText>())
        {
            if (text.Text.Contains("NaN") || text.Text.Contains("Infinity") || text.Text.Contains('∞'))
                player.Fail($"{text} shows a number that is not finite: {text.Text}.");
        }
        // The count is read before it rises, so calls 1, 17, 33 and so on search, the first
        // included.
        if (inspections++ % InspectionsPerSearch == 0) Search();
    }

    void ExpectNothingLost()
    {
        // The mark starts at zeros and moves up with each gain. After (3, 7, 2), a reading of (3,
        // 6, 2) fails for the lost star, even if another count has risen.
        var before = earned;

        // Not the saved "current_level", which falls when a level put in the middle is passed before the next one.
        earned = (
            CareerProgress.Passed,
            Enumerable.Range(1, Career.Levels.Count).Sum(QVXPlayerPref.GetStarsForLevel),
            CarCatalogue.OnSale.Count(car => QVXPlayerPref.ownesVehicle(car.Id)));
        player.Expect(
            earned.Level >= before.Level && earned.Stars >= before.Stars && earned.Cars >= before.Cars,
            $"Progress is lost: level, stars and cars have gone from {before} to {earned}.");
    }

    void ExpectCoherentDrive()
    {
        // During a load, the scene and its level need not match yet.
        if (Scenes.IsLoading) return;
        if (Scenes.Find<CareerLevelDriver>() is { levelNo: > 0 } level)
        {
            player.ExpectEqual(Scenes.Current.Name, Career.SceneName(level.levelNo), "The level that would be paid");
            player.Expect(!QVXTransientData.isMultiplayer, "A level is taken for a room.");
        }
        // With no car the value is null, which is not below -200, so the check passes. A height of
        // -250 fails it.
        player.Expect(VehicleSceneManager.activePlayerCar?.Transform.Position.Y is not < Abyss, "The car is lost.");
        if (Clock.Scale == 0 || Listener.Paused)
            player.Expect(Scenes.Find<QVX_UIGameplayPause>() is not null, "The game is frozen, and shows no pause.");
    }

    /// <summary>The slow part, which goes through everything in the scene.</summary>
    void Search()
    {
        var reports = Path.Combine(player.DataFolder, CrashReporter.FileName);
        if (File.Exists(reports)) player.Fail($"An exception was caught and reported: {File.ReadAllText(reports)}");
        foreach (var entity in Scenes.Entities())
        {
            // One point sent through the transform tests position, rotation and scale together.
            ExpectFinite(entity.Transform.PointToWorld(Vector3.One), entity, "transform");

            // In a field, infinity stands for "never" or "no limit", and a rectangle's NaN for "not measured yet".
            foreach (var component in entity.Components.Where(component => component is not UiRect))
            {
                foreach (var field in NumberFieldsOf(component.GetType()))
                {
                    if (IsNaN(field.GetValue(component))) player.Fail($"{component}: {field.Name} is not finite.");
                }
            }
        }
    }

    void ExpectFinite(Vector3 value, object owner, string what)
    {
        // One bad part spoils the sum: infinity stays infinite, and opposite infinities give NaN,
        // so (1, ∞, -∞) fails as well.
        if (!float.IsFinite(value.X + value.Y + value.Z)) player.Fail($"{owner}: its {what} is not finite.");
    }

    /// <summary>
    /// A NaN in any part makes the squared length NaN, while an infinite part only makes it
    /// infinite and is let through.
    /// </summary>
    static bool IsNaN(object? value) => value switch
    {
        float number => float.IsNaN(number),
        double number => double.IsNaN(number),
        Vector2 vector => float.IsNaN(vector.LengthSquared()),
        Vector3 vector => float.IsNaN(vector.LengthSquared()),
        _ => false,
    };

    static FieldInfo[] NumberFieldsOf(Type type)
    {
        // GetFields leaves out the private fields of base types. Each type therefore lists only
        // its own, and the recursion adds those of its bases, none of them twice, until it reaches
        // a type without a base.
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (NumberFields.TryGetValue(type, out var known)) return known;
        Type[] numbers = [typeof(float), typeof(double), typeof(Vector2), typeof(Vector3)];
        return NumberFields[type] =
        [
            .. type.GetFields(Own).Where(field => numbers.Contains(field.FieldType)),
            .. type.BaseType is { } inherited ? NumberFieldsOf(inherited) : [],
        ];
    }
}
