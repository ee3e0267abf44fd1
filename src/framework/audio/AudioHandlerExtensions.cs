/*
 * Casts StreamGroup values to the integer group index that requests use, so the enum must keep the
 * order in which the audio groups are configured.
 */
namespace Kelo.Audio;

/// <summary>Lets requests and groups be addressed by <see cref="StreamGroup"/>.</summary>
public static class AudioHandlerExtensions
{
    public static AudioHandler Group(this AudioHandler handler, StreamGroup group = StreamGroup.FX) => handler.Group((int)group);

    public static AudioHandler SetGroup(this AudioHandler handler, StreamGroup group = StreamGroup.FX) => Group(handler, group);

    public static AudioStreamContainer Container(this StreamGroup type) => AudioController.GetGroup(type);
}
