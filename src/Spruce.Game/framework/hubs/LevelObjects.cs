/*
 * Order matters: Level1SpwanParticlePlayer tests the range Aquariam to Clock, which excludes Wall.
 */
namespace Spruce.Game;

public enum LevelObjects { Cabinet, Sink, Stove, Fridge, Aquariam, Chandlelier, Window, Sofa, Rug, Clock, Wall }
