namespace Pomvale.Game.Tests.Core.Saves;

/// <summary>
/// Makes every write of a file of the data folder fail as on a full disk, until disposed: the write that fails takes its
/// half-written file away, which here is the stand-in itself, and each step of the game puts it back, and so does a
/// keeper of its own every millisecond, since the storage's worker tries again by the wall clock whether or not the game
/// steps meanwhile, and a pooled timer may wait far longer than that on a busy machine. Linux only.
/// </summary>
internal sealed class FullDisk : IDisposable
{

    private readonly Player player;
    private readonly string temporary;
    private readonly Lock gate = new();
    private readonly Thread keeper;
    private volatile bool isDisposed;

    public FullDisk(Player player, string file)
    {
        (this.player, temporary) = (player, Path.Combine(player.DataFolder, file + ".tmp"));
        PutBack();
        player.Stepping += PutBack;
        keeper = new(Keep) { IsBackground = true, Name = "Full disk" };
        keeper.Start();
    }

    public void Dispose()
    {
        lock (gate) isDisposed = true;
        keeper.Join();
        player.Stepping -= PutBack;
        File.Delete(temporary);
    }

    private void Keep()
    {
        while (!isDisposed)
        {
            PutBack();
            Thread.Sleep(1);
        }
    }

    private void PutBack()
    {
        lock (gate)
        {
            if (isDisposed) return;
            try
            {
                if (new FileInfo(temporary).LinkTarget is null) File.CreateSymbolicLink(temporary, "/dev/full");
            }
            catch (IOException)
            {
                // Taken away by a write meanwhile: the keeper or the next step puts it back.
            }
        }
    }
}
