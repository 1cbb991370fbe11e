using Tollbrink.Engine.Storage;

namespace Tollbrink.Engine.Tests.Storage;

public sealed class PreferencesTests : EngineTest
{
    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_falls_back_to_the_one_before()
    {
        foreach (var value in new[] { 1, 2 })
        {
            Preferences.SetInt("key", value);
            Host.Restart();
            Assert.Equal(value, Preferences.GetInt("key"));
        }

        File.WriteAllText(Path.Combine(Host.DataFolder, Preferences.FileName), "{\"key\":");
        Host.Restart(killed: true);

        Assert.Equal(1, Preferences.GetInt("key"));
    }
}
