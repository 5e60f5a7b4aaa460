/*
 * Makes mission targets and drives a battle for the tests. Fight prepares the save and the global
 * state and then calls EnterEmptyMap, which writes the targets to a file, loads the battle scene
 * and lets the managers read that file as soon as the scene is there. The other helpers end the
 * battle, leave its result screen and count what was reported.
 */
using orvelCommon;

namespace Cinderwake.Game.Tests;

/// <summary>The real battle scene around an empty map, with targets of a test's own.</summary>
static class Battlefield
{
    public static Task Goal(TaskType type, int limit = -1, int subject = 0, TriggerType trigger = TriggerType.None, int id = 0) =>
        new() { Id = id, Type = type, LimitValue = limit, intVal = subject, Trigger = trigger };

    public static Task Star(int id, TaskType type, int limit = -1, int subject = 0) =>
        new() { Id = id, Type = type, LimitValue = limit, intVal = subject, IsStarTask = true };

    extension(GameDriver game)
    {
        public void Fight(Action<PreparedSave> prepare, int mission = 0, params Task[] targets)
        {
            game.Prepare(prepare);
            GameLoder.StartUp();
            PlayerData.RefillReviveVideos();
            // The mission has to be chosen before the scene is loaded, because the managers are
            // initialised during the load.
            Global.mCurFightLevelId = mission;
            game.EnterEmptyMap(targets);
        }

        public void EnterEmptyMap(params Task[] targets)
        {
            var file = Path.Combine(game.SaveFolder, "targets");
            // The block closes the file before the scene is loaded, so that TaskManager finds it
            // complete.
            using (var writer = new BinaryWriter(File.Create(file + ".assets")))
            {
                writer.Write(targets.Length);
                Array.ForEach(targets, target => target.saveData(writer));
            }

            // Begin is added before the load that it waits for, and removes itself so that a later
            // load, such as the way home, does not build this map again.
            Scene.Current.Loaded.Add(Begin);
            Scene.Current.Load("GameScene");
            game.Wait(3);

            void Begin(string scene)
            {
                Scene.Current.Loaded.Remove(Begin);
                var map = new Node("map");
                map.Add(new NavMap { Outline = [new(-20, -20), new(20, -20), new(20, 20), new(-20, 20)] });
                map.Add<MapScript>();
                GameManager.Instance.Init();
                // The file is named relative to the TaskData folder and without its extension.
                TaskManager.Instance.Init(Path.GetRelativePath(Assets.Folder + "/TaskData", file));
            }
        }

        public void Die()
        {
            GameManager.Instance.CurPlayer.ExcuteDamage(1e6f, -1);
            game.Step();
        }

        public void WaitForOk() => game.WaitUntil(() => game.CanTap("Btn_ok"));

        public void ReturnHome()
        {
            game.WaitForOk();
            game.Tap("Btn_ok");
            game.WaitUntil(() => Scene.Current.Name == "UIScene");
        }

        /// <summary>How often an analytics event was sent.</summary>
        public int Sent(string name) =>
            File.ReadLines(Path.Combine(game.SaveFolder, "analytics.jsonl")).Count(line => line.Contains($"\"name\":\"{name}\""));
    }
}
