namespace Marchfield.Engine;

/// <summary>Starts tweens. Of two that change the same thing the later wins, and both complete.</summary>
public static class Tweens
{
    private static readonly List<Tween?> Running = [];

    /// <summary>How many places in <see cref="Running"/> those that went have left empty.</summary>
    private static int holes;

    public static Tween TweenMove(this Node node, Vector3 to, float seconds) =>
        node.TweenValue(() => node.Position, value => node.Position = value, to, seconds);

    public static Tween TweenMoveX(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds);

    public static Tween TweenMoveY(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds);

    public static Tween TweenLocalMove(this Node node, Vector3 to, float seconds) =>
        node.TweenValue(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    public static Tween TweenLocalMoveX(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds);

    public static Tween TweenLocalMoveY(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds);

    public static Tween TweenAnchored(this Node node, Vector2 to, float seconds) =>
        node.TweenValue(() => node.AnchoredPosition.WithZ(0), value => node.AnchoredPosition = value.XY(), to.WithZ(0), seconds);

    public static Tween TweenAnchoredX(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, to, seconds);

    public static Tween TweenAnchoredY(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, to, seconds);

    public static Tween TweenSize(this Node node, Vector2 to, float seconds) =>
        node.TweenValue(() => node.Size.WithZ(0), value => node.Size = value.XY(), to.WithZ(0), seconds);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        node.TweenValue(() => node.Scale, value => node.Scale = value, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScaleX(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.Scale.X, x => node.Scale = node.Scale with { X = x }, to, seconds);

    public static Tween TweenScaleY(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.Scale.Y, y => node.Scale = node.Scale with { Y = y }, to, seconds);

    public static Tween TweenRotation(this Node node, float degrees, float seconds) =>
        node.TweenValue(() => node.Rotation, value => node.Rotation = value, degrees, seconds);

    /// <summary>Fades the node's own drawable, or the whole subtree when it has none.</summary>
    public static Tween TweenFade(this Node node, float to, float seconds) => node.TryGet<Drawable>() is { } drawable
        ? node.TweenValue(() => drawable.Alpha, alpha => drawable.Alpha = alpha, to, seconds)
        : node.TweenAlpha(to, seconds);

    /// <summary>Fades the whole subtree through <see cref="Node.Alpha"/>.</summary>
    public static Tween TweenAlpha(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.Alpha, alpha => node.Alpha = alpha, to, seconds);

    /// <summary>The tween is the drawable's own: its node does not count as tweening.</summary>
    public static Tween TweenFade(this Drawable drawable, float to, float seconds) =>
        drawable.TweenValue(() => drawable.Alpha, alpha => drawable.Alpha = alpha, to, seconds);

    public static Tween TweenColor(this Drawable drawable, Color to, float seconds) => Between(drawable, () => drawable.Color, from =>
    {
        var (target, end) = (drawable, to);
        return t => target.Color = Color.Lerp(from, end, t);
    }, seconds);

    public static Tween TweenValue(this SceneObject target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, from =>
        {
            var (apply, end) = (set, to);
            return t => apply(float.Lerp(from, end, t));
        }, seconds);

    public static Tween TweenValue(this SceneObject target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(target, get, from =>
        {
            var (apply, end) = (set, to);
            return t => apply(t == 1 ? end : from + ((end - from) * t));
        }, seconds);

    public static Sequence TweenSequence(this SceneObject owner) => new(owner);

    internal static void Add(Tween tween)
    {
        tween.Place = Running.Count;
        Running.Add(tween);
        (tween.Target.StartedTweens ??= []).Add(tween);
    }

    // The place stays, since a step may be walking the list.
    internal static void Remove(Tween tween)
    {
        Running[tween.Place] = null;
        holes++;
        Forget(tween);
        tween.Place = -1;
    }

    internal static bool AnyOn(SceneObject target) => target.StartedTweens?.Exists(static tween => tween.IsActive) ?? false;

    internal static bool AnyEndingOn(SceneObject target) =>
        target.StartedTweens?.Exists(static tween => tween is { IsActive: true, IsEndless: false }) ?? false;

    // A completion may start or kill tweens on the same target: only those running when asked are ended, in the order started.
    internal static void KillOn(SceneObject target, bool complete) =>
        target.StartedTweens?.FindAll(static tween => tween.IsActive).ForEach(tween => tween.Kill(complete));

    internal static void Step()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i]?.Step();
            }
            catch (Exception e)
            {
                Running[i]?.Kill();
                Guard.Report(e);
            }
        }

        Sweep();
    }

    // Those that go leave their targets' lists here too, so that what a target knows and what runs are one and the same. Their places
    // are left empty until they are half the list, rather than have every later tween moved up for each, since a longer round holds
    // more floating numbers, and tweens that run for as long as the board, at once.
    private static void Sweep()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i] is { IsActive: false } tween)
            {
                Remove(tween);
            }
        }

        if (holes * 2 > Running.Count)
        {
            var kept = 0;
            for (var i = 0; i < Running.Count; i++)
            {
                if (Running[i] is { } tween)
                {
                    tween.Place = kept;
                    Running[kept++] = tween;
                }
            }

            Running.RemoveRange(kept, Running.Count - kept);
            holes = 0;
        }
    }

    // A target holds few tweens at once, and a sequence takes the one just started on it.
    private static void Forget(Tween tween)
    {
        var started = tween.Target.StartedTweens!;
        started.RemoveAt(started.LastIndexOf(tween));
        if (started.Count == 0)
        {
            tween.Target.StartedTweens = null;
        }
    }

    // Every floating number steps in every frame, so what a step calls holds the start, the end and the setter in one place.
    private static Tween Between<T>(SceneObject target, Func<T> get, Func<T, Action<float>> blending, float seconds) =>
        new(target, seconds, () => blending(get()));

    private static void ResetStatics()
    {
        Running.ForEach(static tween => tween?.Target.StartedTweens = null);
        Running.Clear();
        holes = 0;
    }
}
