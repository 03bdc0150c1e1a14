namespace Kerbside.Engine;

/// <summary>A recipe for an entity tree. Each copy is built and wired whole before anything on it runs.</summary>
public sealed class Template(Func<Entity> build)
{
    /// <summary>A dormant copy, to be adjusted and then added to a scene or a parent.</summary>
    public Entity Build() => build();

    /// <summary>A copy under the parent, or at the top of the current scene.</summary>
    public Entity Create(Entity? parent = null) => Place(build(), parent);

    /// <summary>A copy at a pose in the world.</summary>
    public Entity Create(Pose pose, Entity? parent = null)
    {
        var entity = build();
        entity.Transform.Pose = pose;
        if (parent is null) return Scenes.Current.Add(entity);
        entity.SetParent(parent, keepWorldPose: true);
        return entity;
    }

    static Entity Place(Entity entity, Entity? parent) => parent?.AddChild(entity) ?? Scenes.Current.Add(entity);
}
