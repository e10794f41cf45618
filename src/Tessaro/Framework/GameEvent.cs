namespace Tessaro.Framework;

/// <summary>A message on the <see cref="EventManager"/>. A sender keeps one object, fills it in and raises it again.</summary>
public class GameEvent;
