namespace Tessaro.Platform.Input;

/// <summary>Hands what is typed to the one receiver that has the focus. Without one it is dropped.</summary>
public static class Keyboard
{
    private static readonly RunSlot<Queue<KeyEvent>> Pending = new(() => []);
    private static readonly RunSlot<IKeyReceiver?> Receiver = new();

    /// <summary>For the host: true while something takes text.</summary>
    public static bool IsWanted => Focus is not null;

    internal static IKeyReceiver? Focus
    {
        get => Receiver.Value;
        set => Receiver.Value = value;
    }

    /// <summary>For the host: queues an event for the next frame.</summary>
    public static void Post(KeyEvent input) => Pending.Value.Enqueue(input);

    internal static void Advance()
    {
        while (Pending.Value.TryDequeue(out var input))
        {
            Log.Guard(input, static input => Focus?.Receive(input));
        }
    }
}
