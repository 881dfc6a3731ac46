namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Buffers that decoded pixels are written into, lent and given back, so the pictures of a scene
/// pass through a few buffers rather than each leaving a large array behind for the collector.
/// The buffers lent and those kept for lending never hold more than the budget between them (a
/// kept buffer too small for what is asked is left to the collector): a borrower waits while
/// others hold the budget, never when nothing is lent, so a picture larger than the whole budget
/// still goes, alone.
/// </summary>
internal sealed class PixelBuffers(long budget)
{
    private readonly object gate = new();
    private readonly List<byte[]> kept = [];
    private long lent;

    /// <summary>A buffer of at least <paramref name="bytes"/> bytes, once there is room for it.</summary>
    public byte[] Rent(int bytes)
    {
        lock (gate)
        {
            while (lent > 0 && lent + bytes > budget) Monitor.Wait(gate);
            var buffer = kept.Where(b => b.Length >= bytes).MinBy(b => b.Length);
            if (buffer is not null)
            {
                kept.Remove(buffer);
            }
            else
            {
                // Kept buffers too small for this one make way for it.
                while (kept.Count > 0 && lent + kept.Sum(b => (long)b.Length) + bytes > budget) kept.Remove(kept.MaxBy(b => b.Length)!);
                buffer = GC.AllocateUninitializedArray<byte>(bytes);
            }
            lent += buffer.Length;
            return buffer;
        }
    }

    public void Return(byte[] buffer)
    {
        lock (gate)
        {
            lent -= buffer.Length;
            kept.Add(buffer);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>The buffers kept for lending are let go, for the collector to take.</summary>
    public void LetGo()
    {
        lock (gate) kept.Clear();
    }
}
