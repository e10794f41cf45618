/*
 * Keeps CurrentValue in step with the profile in two ways: GetTotalByAchievementType reads it on
 * demand, and events bring it while a listener is added.
 */
using Tessaro.Core.Data;
using Tessaro.Framework;
using Tessaro.Meta.Achievements.Counts;

namespace Tessaro.Meta.Achievements.Kinds;

/// <summary>What the kinds share. Each names its event and says where the profile keeps its count.</summary>
public abstract class CountedAchievement<TEvent>(AchievementInfo baseInfo, int index, GameItemInfo? game = null)
    : AchievementBaseInfo(baseInfo, index, game)
    where TEvent : CountEvent
{
    private Action? updateCallback;

    public sealed override void UpdateAchievement(GameEvent eventData)
    {
        // Only null is skipped; a count of zero is stored and reported.
        if (CountIn((TEvent)eventData) is { } count)
        {
            CurrentValue = count;
            updateCallback?.Invoke();
        }
    }

    public sealed override void AddUpdateAchievementListener(Action updateCallback)
    {
        // There is room for one callback, so a later caller replaces the earlier one.
        this.updateCallback = updateCallback;
        EventManager.Instance.AddListener<TEvent>(UpdateAchievement);
    }

    /// <summary>
    /// The method group equals the one that was added, as both have the same target and method, so
    /// no delegate need be kept.
    /// </summary>
    public sealed override void RemoveAddUpdateAchievementListener() =>
        EventManager.Instance.RemoveListener<TEvent>(UpdateAchievement);

    public sealed override void GetTotalByAchievementType(AchievementProfile profile) => CurrentValue = CountIn(profile);

    protected abstract int CountIn(AchievementProfile profile);

    /// <summary>Null when the event is about another instance.</summary>
    protected virtual int? CountIn(TEvent change) => change.Count;
}
