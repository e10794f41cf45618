using Tessaro.Framework;

namespace Tessaro.Core.Events;

/// <summary>Asks the game to leave for the level selection.</summary>
public sealed class LevelSceneClickEvent : GameEvent
{
    public bool isLevel { get; set; }
}
