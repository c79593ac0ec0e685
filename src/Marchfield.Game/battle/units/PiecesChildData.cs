namespace Marchfield.Game;

/// <summary>The attack of a unit that is drawn as several puppets.</summary>
public sealed class PiecesChildData : Component
{
    /// <summary>Where the attack's effects appear.</summary>
    public Node[] m_fireTransform = [];

    public Puppet[] m_skeletonAnimation = [];

    /// <summary>The attack animation of each puppet.</summary>
    public string[] m_atkAnimaName = [];

    private readonly List<Node> m_atkeftList = [];
    private string m_atkEft = "";

    public void showAtkEft(string pool, float speed)
    {
        atkEftComplete();
        m_atkEft = pool;
        foreach (var point in m_fireTransform)
        {
            if (PooledEffect.Take(pool, parent: null, point.Position with { Z = -5 }).Live() is { } effect)
            {
                var puppet = effect.Get<Puppet>();
                (effect.Scale, puppet.Speed) = (Node.Scale, 2 * speed);
                puppet.Play(puppet.Animation!);
                Delay(puppet.Duration(puppet.Animation!) / puppet.Speed, atkEftComplete);
                m_atkeftList.Add(effect);
            }
        }

        foreach (var (puppet, animation) in m_skeletonAnimation.Zip(m_atkAnimaName))
        {
            puppet.Play(animation);
        }
    }

    /// <summary>The first effect to finish ends them all.</summary>
    public void atkEftComplete()
    {
        StopTasks();
        foreach (var effect in m_atkeftList)
        {
            effect.Get<Puppet>().Speed = 1;
            PooledEffect.Release(m_atkEft, effect);
        }

        m_atkeftList.Clear();
    }

    /// <summary>The figures' own animations leave nothing to clear away.</summary>
    public void atkComplete()
    {
    }

    protected override void OnFirstRun()
    {
        foreach (var puppet in m_skeletonAnimation)
        {
            puppet.Node.LocalPosition = puppet.Node.LocalPosition with { Z = -0.01f };
        }
    }
}
