/*
 * Hand positions as functions of time alone, in metres in the person's own frame: X to their
 * right, Y up, Z ahead. Actor calls the current gesture with the clock's time and eases the hand
 * towards the result, so gestures can be swapped midway without a jump.
 */
namespace Kerbside.Content;

/// <summary>What a standing person's right hand can do, unless the name says otherwise.</summary>
public static class Gestures
{
    public static readonly Gesture
        Wave = time => new(0.42f + 0.16f * Swing(time, aSecond: 1.7f), 1.82f, 0.14f),
        WaveOver = time => new(0.5f + 0.26f * Swing(time), 1.8f - 0.2f * Swing(time), 0.14f),
        WaveOn = time => new(0.3f + 0.42f * Swing(time), 1.45f, 0.36f),
        Salute = _ => new(0.15f, 1.7f, 0.13f),
        Circling = time => new(0.33f + 0.1f * float.SinPi(4 * time), 1.72f, 0.25f + 0.1f * float.CosPi(4 * time)),
        Writing = time => new(0.02f + 0.03f * Swing(time, aSecond: 2.6f), 1.27f + 0.015f * Swing(time), 0.3f),
        Reading = _ => new(0.08f, 1.2f, 0.33f),
        OnHip = _ => new(0.22f, 1.02f, 0.02f);

    /// <summary>The same with the left hand.</summary>
    public static Gesture Mirrored(this Gesture right) => time => right(time) * new Vector3(-1, 1, 1);

    /// <summary>
    /// Runs from -1 to 1, with aSecond full swings each second.
    /// </summary>
    static float Swing(float time, float aSecond = 1.1f) => float.SinPi(2 * time * aSecond);
}
