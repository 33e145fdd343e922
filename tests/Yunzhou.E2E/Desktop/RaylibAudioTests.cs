/*
 * Runs RaylibAudio through loading, playing, stopping and volume changes on a WAV file made on the
 * spot. The same calls must work with and without a sound device, so the expectations follow
 * IsAvailable where the two differ.
 */
using Yunzhou.Desktop.Backend;
using Yunzhou.Engine;

namespace Yunzhou.E2E.Desktop;

/// <summary>Sound through raylib, on whatever this machine has: without a device it stays silent, says so once, and never fails.</summary>
public sealed class RaylibAudioTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "yunzhou-audio-" + Guid.NewGuid().ToString("N"));

    public RaylibAudioTests() => Directory.CreateDirectory(folder);
    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>Half a second of a quiet tone as a 16-bit mono WAV.</summary>
    string Tone()
    {
        // Half of 22050 gives 11025 samples, or 22050 bytes at two bytes each.
        const int rate = 22050, samples = rate / 2;
        using var ms = new MemoryStream();
        using (var w = new BinaryWriter(ms, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            // The RIFF size counts all bytes after its own field: 36 of header plus 22050 of
            // samples makes 22086.
            w.Write("RIFF"u8); w.Write(36 + samples * 2); w.Write("WAVEfmt "u8);
            // The format block is 16 bytes long: PCM, one channel, the sample rate, 44100 bytes
            // per second, 2 bytes per sample frame and 16 bits per sample.
            w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
            w.Write("data"u8); w.Write(samples * 2);
            for (int i = 0; i < samples; i++) w.Write((short)(Math.Sin(i * 0.05) * 3000));
        }
        var path = Path.Combine(folder, "tone.wav");
        File.WriteAllBytes(path, ms.ToArray());
        return path;
    }

    [Fact]
    public void PlaysWhenItCanAndIsSafeWhenItCannot()
    {
        var log = new Log();
        var lines = new List<(LogLevel, string)>();
        log.AddSink((l, s) => lines.Add((l, s)));
        using var audio = new RaylibAudio(log);
        audio.Open();

        // Zero is the handle for a clip that could not be loaded. Real clips must get distinct
        // positive handles, even on a machine without a device.
        Assert.Equal(0, audio.LoadClip(Path.Combine(folder, "missing.wav"), stream: false));
        int sound = audio.LoadClip(Tone(), stream: false);
        int music = audio.LoadClip(Tone(), stream: true);
        Assert.True(sound > 0 && music > 0 && sound != music);

        audio.Play(1, music, loop: true, volume: 0.1f);
        audio.Play(2, sound, loop: false, volume: 0.1f);
        audio.Update();
        Assert.Equal(audio.IsAvailable, audio.IsPlaying(1));
        audio.Stop(1);
        // Stopping twice, and setting the volume of channel 3 on which nothing was played, must
        // both pass without an exception.
        audio.Stop(1);
        audio.SetVolume(3, 0.5f);
        Assert.False(audio.IsPlaying(1));
        Assert.False(audio.IsPlaying(3));

        // The whole list is compared, so without a device the missing clip must not add a line of
        // its own.
        if (!audio.IsAvailable)
            Assert.Equal([(LogLevel.Warning, "audio: no sound device, the game runs silent")], lines);
    }
}
