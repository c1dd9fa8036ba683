/*
 * Names the states of a source; a default-initialised value is Stopped.
 */
namespace Kemblo.Engine.Audio;

enum SourceState { Stopped, Scheduled, Playing }
