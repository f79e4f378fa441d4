/*
 * Turns staves of notes into the bytes of a MIDI file. Events lists a staff's messages at absolute
 * ticks, and Write merges all staves by time and stores the gap before each message, as the format
 * wants. Chunk puts the length in front, so a body must be complete before it is wrapped.
 */
namespace Wendlow.Tools.Sounds;

/// <summary>Writes a score as a standard MIDI file of one track, with a channel for each staff.</summary>
static class MidiFile
{
    const byte NoteOff = 0x80, NoteOn = 0x90, ControlChange = 0xB0, ProgramChange = 0xC0;
    const byte ReverbControl = 91, ReverbAmount = 50;

    /// <summary>At the format's default tempo of two beats a second, this makes a tick a millisecond.</summary>
    const int TicksPerBeat = 500;
    const int RingOutTicks = 2000;

    static readonly byte[] EndOfTrack = [0xFF, 0x2F, 0];

    public static byte[] Write(float stepSeconds, Staff[] score)
    {
        List<byte> track = [];
        int now = 0;
        var events = score.SelectMany((staff, channel) => Events(staff, channel, stepSeconds));
        // The sort is stable, so at tick 0 a staff's instrument and reverb still precede its first
        // note. It also keeps gaps from being negative, which VariableLength relies on.
        foreach (var (tick, message) in events.OrderBy(e => e.Tick))
        {
            track.AddRange([.. VariableLength(tick - now), .. message]);
            now = tick;
        }
        track.AddRange([.. VariableLength(RingOutTicks), .. EndOfTrack]);

        byte[] format = BigEndian(0, size: 2), trackCount = BigEndian(1, size: 2);
        return
        [
            .. Chunk("MThd"u8, [.. format, .. trackCount, .. BigEndian(TicksPerBeat, size: 2)]),
            .. Chunk("MTrk"u8, [.. track]),
        ];
    }

    static IEnumerable<(int Tick, byte[] Message)> Events(Staff staff, int channel, float stepSeconds)
    {
        yield return (0, [OnChannel(ProgramChange), (byte)staff.Instrument]);
        yield return (0, [OnChannel(ControlChange), ReverbControl, ReverbAmount]);
        foreach (var (key, start, end) in staff.Notes())
        {
            yield return (Tick(start), [OnChannel(NoteOn), (byte)key, (byte)staff.Velocity]);
            yield return (Tick(end), [OnChannel(NoteOff), (byte)key, 0]);
        }

        byte OnChannel(byte status) => (byte)(status | channel);
        // Rounding from the start of the piece keeps errors from adding up: with steps of 1/6
        // second, steps 1, 2 and 3 fall on ticks 167, 333 and 500.
        int Tick(int step) => (int)MathF.Round(step * stepSeconds * 2 * TicksPerBeat);
    }

    static byte[] Chunk(ReadOnlySpan<byte> type, byte[] body) => [.. type, .. BigEndian(body.Length, size: 4), .. body];

    static byte[] BigEndian(int value, int size) =>
        [.. Enumerable.Range(1, size).Select(place => (byte)(value >> 8 * (size - place)))];

    /// <summary>Seven bits to a byte; the eighth says that another byte follows.</summary>
    static List<byte> VariableLength(int value)
    {
        // The lowest seven bits form the last byte, and higher ones go in before it: 2000 becomes
        // 8F 50. Zero still gives one byte.
        List<byte> bytes = [(byte)(value & 0x7F)];
        while ((value >>= 7) > 0)
            bytes.Insert(0, (byte)(value | 0x80));
        return bytes;
    }
}
