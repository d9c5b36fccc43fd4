/*
 * Tells which kind of sound request an AudioEvent records.
 */
namespace Engine;

public enum AudioEventKind { OneShot, Play, Pause, Stop, Volume }
