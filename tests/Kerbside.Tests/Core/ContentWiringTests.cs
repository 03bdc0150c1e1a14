/*
 * Collects references that are null although their type forbids it, components on no entity, and
 * names that lead to no scene or template. Inspect and InspectReference call each other to walk
 * from an object through its public fields to further components, definitions and lists. Problems
 * gather in one set and are reported together at the end.
 */
using System.Collections;
using System.Reflection;

namespace Kerbside.Tests;

/// <summary>Loads all the content through the real loaders, and fails on anything that was left unwired.</summary>
public sealed class ContentWiringTests : GameTest
{
    const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compares by reference, which ends cycles but still inspects two separate objects that happen
    /// to be equal.
    /// </summary>
    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    readonly SortedSet<string> problems = [];

    [Fact]
    public void Every_scene_and_asset_loads_with_everything_wired()
    {
        foreach (var address in Assets.Addresses.ToList())
        {
            var asset = Assets.Require<object>(address);
            Inspect(asset is Template template ? template.Build().GetAllInChildren<Component>(true) : asset, address);
        }
        // Works on a copy of the names, so a restart inside the loop cannot disturb it.
        foreach (var name in Scenes.Names.ToList())
        {
            Restart();
            // Lets an object that several scenes share be inspected again under each of them.
            visited.Clear();
            var scene = Scenes.Load(name);
            Inspect(Scenes.FindAll<Component>(includeInactive: true), name);
            Seconds(0.5f);
            foreach (var fault in Faults.Take()) problems.Add($"{scene.Name}: {fault}");
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    void Inspect(object value, string place)
    {
        if (!visited.Add(value)) return;
        // Matches sequences of reference types only; a list of numbers falls through to the field
        // check.
        if (value is IEnumerable<object?> items)
        {
            foreach (var item in items) InspectReference(item, place);
            return;
        }
        InspectNames(value, place);
        foreach (var field in value.GetType().GetFields(PublicMembers))
        {
            var held = field.GetValue(value);
            // A null in a string field is a problem and in a string? field is not. Fields without
            // nullability information may be empty too.
            var mayBeEmpty = nullability.Create(field).ReadState != NullabilityState.NotNull;
            if (held is not null || !mayBeEmpty)
                InspectReference(held, $"{place} > {value.GetType().Name}.{field.Name}");
        }
    }

    void InspectReference(object? held, string place)
    {
        // Other kinds of value, such as strings, are only checked for null and not walked into.
        if (held is null) problems.Add($"{place} is not set");
        else if (held is Component { IsAttached: false }) problems.Add($"{place} is on no entity");
        else if (held is Component or Definition or IList) Inspect(held, place);
    }

    // References by name, which the compiler cannot check.
    void InspectNames(object value, string place)
    {
        var scene = (value as QVXLevelSO)?.sceneName ?? (value as QVXMapSO)?.sceneName;
        if (scene is not null && !Scenes.Names.Contains(scene)) problems.Add($"{place} names no scene: {scene}");
        if (value is QVXVehicleSO car && LoadableAsset.GetResources<Template>(car.GetResourcePath()) is null)
            problems.Add($"{place} has no template: {car.vehicleID}");
    }
}
