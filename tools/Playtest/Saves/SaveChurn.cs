namespace Cinderwake.Playtest;

/// <summary>
/// Saves the profile again and again, a little richer each time, and prints the money of each save once it is on the disk.
/// It stops only when it is killed, which is what it is for.
/// </summary>
static class SaveChurn
{
    public static int Run(string folder)
    {
        FreshGame.Run(folder, game =>
        {
            game.Start();
            while (true)
            {
                PlayerData.Money++;
                PlayerData.SaveToFile();
                Console.WriteLine(PlayerData.Money);
            }
        });
        return 0;
    }
}
