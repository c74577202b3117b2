// Saves frame after frame into the folder given, until a test kills it. Each frame writes its number to
// every key, in several flushes. It prints a line before it opens the save, and the number of each frame done.
using LaneRunner.Engine.Storage;

const int Keys = 20;

Console.WriteLine("opening");
using SaveFile save = SaveFile.Open(args[0]);
using var world = new World();
world.System<PreferenceStore>().Attach(save);

while (true)
{
    int frame = Preferences.GetInt("key0") + 1;
    for (int key = 0; key < Keys; key++)
    {
        Preferences.SetInt($"key{key}", frame);
        Preferences.SetText($"text{key}", new string('x', frame % 700));
        Preferences.Flush();
    }
    world.Step(1f / 60f);
    Console.WriteLine(frame);
}
