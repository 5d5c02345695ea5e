/*
 * Checks the level of the named clips, the ceiling on a mix and what the sound switches do to a
 * running table. The switch tests work through the settings panel as a player would. Effects are
 * counted by the mixer's Played event, while music is read from MusicVolume, where 0 means that it
 * is off. SoundManager's static properties show how the switches themselves stand.
 */
namespace Omnideck.Tests.App;

public sealed class SoundTests : TableTest
{
    [Fact]
    public async Task EveryNamedClipIsAudibleAndEndsInSilence()
    {
        foreach (var name in typeof(AudioName).GetFields().Select(field => $"{field.GetRawConstantValue()}"))
        {
            var samples = await Assert.IsType<Clip>(SoundBank.Find(name)).Samples;
            Assert.InRange(samples.Max(Math.Abs), 0.04, 1);
            // A clip that stopped well away from zero would end in an audible click.
            Assert.InRange(Math.Abs(samples[^1]), 0, 0.01);
        }
    }

    [Fact]
    public async Task AnyPileOfSoundsStaysUnderFullScale()
    {
        var mixer = new Mixer { HasOutput = true };
        var clip = Assert.IsType<Clip>(SoundBank.Find(AudioName.WIN));
        var output = new float[(await clip.Samples).Length];
        for (var copy = 0; copy < 50; copy++)
        {
            // All fifty copies start before the single Render, so they overlap over the whole
            // buffer. The lower bound below keeps a mixer that goes quiet from passing.
            mixer.Play(clip, 1);
        }

        mixer.Render(output);
        Assert.InRange(output.Max(Math.Abs), 0.5, 0.96);
    }

    [Fact]
    public void EachSwitchSilencesItsOwnSoundAndSurvivesARestart()
    {
        var options = new DriverOptions(GameType.QUINTARA) { DataFolder = Folder };
        // Both tables share one data folder, and the first is disposed before the second opens, so
        // the switch has to come back from what was kept there.
        Open(options).Click("Settings, Effects").Dispose();

        var table = Open(options);
        var effects = 0;
        table.Run.Mixer.Played += (_, _) => effects++;
        table.Press("10, Deal");
        Assert.Equal((0, true), (effects, table.Run.Mixer.MusicVolume > 0));

        table.Click("Settings, Music, Effects, Close");
        Assert.Equal((true, 0), (effects > 0, table.Run.Mixer.MusicVolume));

        table.Click("Settings, All sound").Dispose();
        Assert.Equal((0, false), (Open(options).Run.Mixer.MusicVolume, SoundManager.IsSoundPlaying));
    }

    [Fact]
    public void EffectsAndMusicAnswerWhileAllSoundIsOff()
    {
        var table = Open();
        var effects = 0;
        table.Run.Mixer.Played += (_, _) => effects++;
        table.Click("Settings, All sound");
        Assert.Equal((false, false, false), (SoundManager.IsOverallSoundPlaying, SoundManager.IsSoundPlaying, SoundManager.IsBackgroundSoundPlaying));

        table.Click("Music");
        Assert.Equal((true, 0), (SoundManager.IsBackgroundSoundPlaying, table.Run.Mixer.MusicVolume));
        table.Click("Effects, Close").Press("10");
        Assert.Equal((true, false), (effects > 0, SoundManager.IsOverallSoundPlaying));

        table.Click("Settings, Effects");
        // The count starts again here, or the effects heard earlier would hide whether this press
        // was silent.
        effects = 0;
        table.Click("Music, Close").Press("10");
        Assert.Equal((0, false, false), (effects, SoundManager.IsSoundPlaying, SoundManager.IsBackgroundSoundPlaying));

        table.Click("Settings, All sound");
        Assert.Equal((true, true, true), (SoundManager.IsSoundPlaying, SoundManager.IsBackgroundSoundPlaying, table.Run.Mixer.MusicVolume > 0));
    }
}
