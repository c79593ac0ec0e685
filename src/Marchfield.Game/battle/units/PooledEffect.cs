namespace Marchfield.Game;

/// <summary>Borrows markers and effects from the object pool, and gives them back.</summary>
internal static class PooledEffect
{
    /// <summary>An active object in its plain pose; none when the pool is unknown.</summary>
    public static Node? Take(string pool, Node? parent, Vector3 localPosition)
    {
        var node = GameobjectPool.getIntance().getObject(pool);
        if (node != null)
        {
            node.SetParent(parent, keepWorld: false);
            (node.LocalPosition, node.Scale, node.Rotation) = (localPosition, Vector3.One, 0);
            node.Active = true;
        }

        return node;
    }

    public static void Release(string pool, Node? node)
    {
        if (node != null)
        {
            node.KillTweens();
            node.SetParent(null, keepWorld: false);
            GameobjectPool.getIntance().recleObject(pool, node);
        }
    }

    /// <summary>
    /// Plays an animation, by default the effect's own, and gives the effect back. <paramref name="done"/> runs afterwards,
    /// and at once when there is nothing to play.
    /// </summary>
    public static Node? PlayOnce(string pool, Node parent, Vector3 localPosition, string? animation = null, Action? done = null)
    {
        var node = Take(pool, parent, localPosition);
        if (node.Live()?.TryGet<Puppet>().Live() is { } puppet && (animation ?? puppet.Animation) is { } name && puppet.Has(name))
        {
            puppet.Play(name);
            puppet.Delay(puppet.Duration(name), Finish);
            return node;
        }

        Finish();
        return null;

        void Finish()
        {
            Release(pool, node);
            done?.Invoke();
        }
    }
}
