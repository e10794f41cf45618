/*
 * Records each attribution event in the attribution journal, under the enum member's name.
 */
namespace Tessaro.Platform.Services.Events;

internal sealed class LocalAttribution : IAttribution
{
    public void Send(AttributionEvent type) => EventJournal.Attribution.Add("event", type.ToString());
}
