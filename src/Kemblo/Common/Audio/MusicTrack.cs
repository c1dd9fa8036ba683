using Kemblo.Engine.Audio;

namespace Kemblo.Common.Audio;

/// <summary>One looping music track: its id, its clip (rendered on a background thread when first needed) and its level factor.</summary>
public sealed record MusicTrack(string Id, AudioClip Clip, float Volume = 1);
