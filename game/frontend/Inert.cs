namespace Vedmora.Game;

// Components without behaviour, which a scene may carry.

public sealed class clickMoreInfo : Component;

public sealed class DestroyInMainScene : Component;

public sealed class HealthBarStretch : Component;

public sealed class PressBackButton : Component;

public sealed class PressNoThanks : Component;
