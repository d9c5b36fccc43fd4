/*
 * Chooses how an Image shows its sprite, with Simple as the default there.
 */
namespace Engine;

public enum ImageType { Simple, Sliced, Filled }
