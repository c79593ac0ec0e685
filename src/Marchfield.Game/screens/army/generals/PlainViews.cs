namespace Marchfield.Game;

// Views of the view table that only show their template.

public sealed class ui_legionSelectedGeneral : BaseUI
{
}

public sealed class ui_GeneralTrainer : BaseUI
{
}

public sealed class ui_generalActiveSkill : BaseUI
{
}
