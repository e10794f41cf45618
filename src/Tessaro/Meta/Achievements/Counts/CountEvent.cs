using Tessaro.Framework;

namespace Tessaro.Meta.Achievements.Counts;

/// <summary>A count has been set, perhaps to the value that it had.</summary>
public abstract class CountEvent : GameEvent
{
    public int Count { get; set; }

    public void Announce(int count)
    {
        Count = count;
        EventManager.Instance.Raise(this);
    }
}
