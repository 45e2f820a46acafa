namespace Pomvale.Game.Tests.Core.Saves;

/// <summary>
/// Makes every write of a file of the data folder fail as on a full disk, until disposed: the write that fails takes its
/// half-written file away, which here is the stand-in itself, and each step of the game puts it back. Linux only.
/// </summary>
internal sealed class FullDisk : IDisposable
{
    private readonly Player player;
    private readonly string temporary;

    public FullDisk(Player player, string file)
    {
        (this.player, temporary) = (player, Path.Combine(player.DataFolder, file + ".tmp"));
        PutBack();
        player.Stepping += PutBack;
    }

    public void Dispose()
    {
        player.Stepping -= PutBack;
        File.Delete(temporary);
    }

    private void PutBack()
    {
        try
        {
            if (new FileInfo(temporary).LinkTarget is null) File.CreateSymbolicLink(temporary, "/dev/full");
        }
        catch (IOException)
        {
            // Taken away by a write meanwhile: the next step puts it back.
        }
    }
}
