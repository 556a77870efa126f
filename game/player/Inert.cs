namespace Vedmora.Game;

// Marks that a scene may put on the player's objects; they do nothing.

public sealed class PlayerHealthOwn : Component;

public sealed class FlashlightButton : Component;

public sealed class checkplayerPos : Component;

public sealed class coffinEyes : Component;
