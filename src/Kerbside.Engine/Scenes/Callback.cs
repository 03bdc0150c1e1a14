namespace Kerbside.Engine;

/// <summary>The virtual methods of a <see cref="Component"/> that the frame loop calls.</summary>
[Flags]
enum Callback
{
    None = 0,
    Created = 1,
    Enabled = 2,
    Started = 4,
    PhysicsStep = 8,
    Frame = 16,
    AfterFrame = 32,
    Disabled = 64,
    Destroyed = 128,
}
