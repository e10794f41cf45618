namespace Tessaro.Desktop.Remote;

/// <summary>What one frame cost, from its input to its picture in the window, and the newest scene in it.</summary>
public readonly record struct FrameReport(float Milliseconds, int AllocatedBytes, int Scene)
{
    public static FrameReport Read(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadInt32(), reader.ReadInt32());

    internal void Write(BinaryWriter writer)
    {
        writer.Write(Milliseconds);
        writer.Write(AllocatedBytes);
        writer.Write(Scene);
        writer.Flush();
    }
}
