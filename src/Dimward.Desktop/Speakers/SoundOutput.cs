using System.Runtime.InteropServices;
using Dimward.Content.Sounds;
using Raylib_cs;

namespace Dimward.Desktop.Speakers;

/// <summary>Plays a run on the system's sound device. Without one it warns once, and the game goes on in silence.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const uint BitsPerSample = 32;
    private const uint Stereo = 2;

    private readonly Run run;
    private readonly MixingDesk desk = new();
    private readonly AudioStream stream;

    // The device holds only its address, which does not keep it from the garbage collector.
    private readonly Refill? refill;

    public SoundOutput(Run run)
    {
        this.run = run;
        Alsa.Hush();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("There is no sound device, so the game is silent.");
            return;
        }

        _ = SoundLibrary.WarmUp();
        refill = (buffer, frames) => desk.Render(new Span<Vector2>(buffer, (int)frames));
        stream = Raylib.LoadAudioStream(MixingDesk.SampleRate, BitsPerSample, Stereo);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(refill));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Refill(void* buffer, uint frames);

    /// <summary>Lets the device hear what the last frame changed.</summary>
    public void Update()
    {
        if (refill is not null)
            desk.Follow(run);
    }

    public void Dispose()
    {
        if (refill is null)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(refill);
    }
}
