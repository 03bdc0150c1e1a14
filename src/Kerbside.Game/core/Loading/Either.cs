/*
 * Holds one of two values and makes the caller deal with whichever it is; the implicit conversions
 * let a method return either one plainly, as LoadableAsset does with an asset or a failure.
 */
namespace Kerbside.Game;

/// <summary>A value that is one thing or the other, such as an asset or the failure to load it.</summary>
public sealed class Either<TLeft, TRight>
{
    readonly TLeft? left;
    readonly TRight? right;
    /// <summary>
    /// Decides the side instead of a null test, so a left value of null or 0 still counts as left.
    /// </summary>
    readonly bool isLeft;

    public Either(TLeft left) => (this.left, isLeft) = (left, true);

    public Either(TRight right) => this.right = right;

    public static implicit operator Either<TLeft, TRight>(TLeft left) => new(left);

    public static implicit operator Either<TLeft, TRight>(TRight right) => new(right);

    public T Match<T>(Func<TLeft, T> leftFunc, Func<TRight, T> rightFunc)
    {
        ArgumentNullException.ThrowIfNull(leftFunc);
        ArgumentNullException.ThrowIfNull(rightFunc);
        return isLeft ? leftFunc(left!) : rightFunc(right!);
    }

    public void DoRight(Action<TRight> rightAction)
    {
        ArgumentNullException.ThrowIfNull(rightAction);
        if (!isLeft) rightAction(right!);
    }

    /// <summary>
    /// On the right side this is the type's default: 0 for an int, which a real left value could
    /// equal.
    /// </summary>
    public TLeft? LeftOrDefault() => left;

    public TRight? RightOrDefault() => right;
}
