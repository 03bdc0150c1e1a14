namespace Kerbside.Tests;

/// <summary>For results that come from another thread, which simulated frames would outrun.</summary>
public static class Workers
{
    public static void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            GameLoop.Step(0.1f);
            return condition();
        },
        TimeSpan.FromMinutes(1)));
}
