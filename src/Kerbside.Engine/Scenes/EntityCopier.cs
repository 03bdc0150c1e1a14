using System.Collections;
using System.Reflection;

namespace Kerbside.Engine;

/// <summary>
/// Copies a live entity tree field by field. References into the tree are pointed at the copy, arrays and lists
/// are duplicated, delegates are dropped, and everything else (meshes, materials, clips) is shared. It suits
/// things that are mostly data; whatever has wiring or running state is better built again from its template.
/// </summary>
public static class EntityCopier
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A dormant copy, to be added to a scene or a parent.</summary>
    public static Entity Copy(this Entity original)
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, copies);
        foreach (var component in copies.Values.OfType<Component>()) Rewire(component, copies);
        return copy;
    }

    static Entity CopyTree(Entity original, Dictionary<object, object> copies)
    {
        var copy = new Entity(original.Name) { Tag = original.Tag, Layer = original.Layer, Active = original.Active };
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        foreach (var component in original.Components) copies[component] = copy.Add(component.CloneDetached());
        foreach (var child in original.Children) copy.AddChild(CopyTree(child, copies));
        return copy;
    }

    static void Rewire(Component component, Dictionary<object, object> copies)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType))
                field.SetValue(component, Counterpart(field.GetValue(component), copies));
        }
    }

    static object? Counterpart(object? value, Dictionary<object, object> copies)
    {
        if (value is null or Delegate) return null;
        if (value is not IList { IsReadOnly: false } items) return copies.GetValueOrDefault(value, value);

        var duplicate = (IList)((value as Array)?.Clone() ?? Activator.CreateInstance(value.GetType(), value)!);
        for (var i = 0; i < items.Count; i++) duplicate[i] = Counterpart(items[i], copies);
        return duplicate;
    }
}
