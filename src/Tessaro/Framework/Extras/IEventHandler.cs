namespace Tessaro.Framework.Extras;

/// <summary>Something that adds and removes all its event listeners in one place.</summary>
public interface IEventHandler
{
    void SubscribeEvents();

    void UnsubscribeEvents();
}
