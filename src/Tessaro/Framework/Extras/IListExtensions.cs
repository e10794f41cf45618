using System.Diagnostics.CodeAnalysis;

namespace Tessaro.Framework.Extras;

/// <summary>Shuffling, drawing from and extending lists. Every draw comes from the shared generator.</summary>
public static class IListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list is null or [];

    /// <summary>Every order is equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var index = 0; index < list.Count - 1; index++)
        {
            var other = SharedRandom.Range(index, list.Count);
            (list[index], list[other]) = (list[other], list[index]);
        }
    }

    /// <summary>Draws until an item passes, at least once. The last draw allowed is given even if it fails.</summary>
    public static T? GetRandomItemInList<T>(this IList<T>? list, int randomCountMax, Func<T, bool> selectCondition)
    {
        if (list.IsNullOrEmpty())
        {
            return default;
        }

        for (var draws = 1; ; draws++)
        {
            var item = list[SharedRandom.Range(0, list.Count)];
            if (selectCondition(item) || draws >= randomCountMax)
            {
                return item;
            }
        }
    }

    /// <summary>Despite its name, appends every item. <see cref="AddRangeNoDuplicate2"/> leaves duplicates out.</summary>
    public static void AddRangeNoDuplicate<T>(this IList<T> itemList, IList<T> addedList) =>
        AddWhere(itemList, addedList, _ => true);

    public static void AddRangeNoDuplicate2<T>(this IList<T> itemList, IList<T> addedList) =>
        AddWhere(itemList, addedList, item => !itemList.Contains(item));

    /// <summary>Appends to a bounded history, dropping the oldest value when it is full.</summary>
    public static void AddValueToList(this IList<int>? itemList, int maximumListCount, bool isAddList, int value)
    {
        if (!isAddList || itemList is null)
        {
            return;
        }

        if (itemList.Count >= Math.Max(maximumListCount, 1))
        {
            itemList.RemoveAt(0);
        }

        itemList.Add(value);
    }

    private static void AddWhere<T>(IList<T> itemList, IList<T> addedList, Func<T, bool> isWanted)
    {
        ArgumentNullException.ThrowIfNull(itemList);
        ArgumentNullException.ThrowIfNull(addedList);
        foreach (var item in addedList.ToArray().Where(isWanted))
        {
            itemList.Add(item);
        }
    }
}
