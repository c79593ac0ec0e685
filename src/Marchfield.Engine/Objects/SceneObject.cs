using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Marchfield.Engine;

/// <summary>
/// A node or a component. Once destroyed it equals null through every old reference;
/// <c>is null</c>, <c>?.</c> and <c>??</c> cannot see that, so they go through <see cref="SceneObjectExtensions.Live"/>.
/// </summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Whether a tween that was started on this very object is still waiting or running.</summary>
    public bool IsTweening => Tweens.AnyOn(this);

    /// <summary>The tweens started on this object that still run, in the order started; kept by <see cref="Tweens"/> alone.</summary>
    internal List<Tween>? StartedTweens { get; set; }

    public static bool operator ==([NotNullWhen(false)] SceneObject? left, [NotNullWhen(false)] SceneObject? right) =>
        ReferenceEquals(left, right) || (left is null ? right!.IsDestroyed : right is null && left.IsDestroyed);

    public static bool operator !=([NotNullWhen(true)] SceneObject? left, [NotNullWhen(true)] SceneObject? right) => !(left == right);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>Ends the tweens started on this object; with <paramref name="complete"/> they jump to their end and report it.</summary>
    public void KillTweens(bool complete = false) => Tweens.KillOn(this, complete);

    /// <summary>Destroys the object at the end of the frame in which <paramref name="delay"/> seconds have passed.</summary>
    public void Destroy(float delay = 0) => Lifecycle.Doom(this, delay);

    /// <summary>Destroys the object before returning.</summary>
    public abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>The object, or a true null once it has been destroyed.</summary>
    public static T? Live<T>(this T? sceneObject) where T : SceneObject => sceneObject is { IsDestroyed: false } ? sceneObject : null;
}
