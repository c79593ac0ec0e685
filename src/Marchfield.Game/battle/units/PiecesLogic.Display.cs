namespace Marchfield.Game;

// The parts of the unit's object, any of which its template may lack, and how fog and mirroring treat them.
public sealed partial class PiecesLogic
{
    private static readonly Color Transparent = Color.White.WithAlpha(0);

    public SpriteView? m_myRender;
    public Puppet? m_skeletonAnimation;
    public SpriteView? m_flagSprite;

    /// <summary>The small hit-point ring. Its parent holds the plate and the morale ring.</summary>
    public Node? m_HpPecent;

    public Node? m_lowOilFlag;
    public Node? m_lowBulletFlag;
    public Node? m_troopFlag;
    public Node? m_generalFlag;
    public Node? m_levelFlag;

    /// <summary>The marker of a unit that still has an action this turn.</summary>
    public Node? m_moveflag;

    public SpriteView? m_LevelRender;
    public SpriteView? m_GeneralHead;

    public Node? MoveFlag => m_moveflag;

    public Puppet? Animation => m_skeletonAnimation;

    public bool isShow() => !mPiecesData.m_ishide;

    /// <summary>Whether fog hides the unit.</summary>
    public bool isInMiwu() => mPiecesData.m_ishide && mBoardTileLogic.Live() is { MiWuCount: < 1 };

    /// <summary>Hides the unit in fog. Buildings stay in sight.</summary>
    public void hide()
    {
        if (!isBuildPiece())
        {
            SetVisible(false);
        }
    }

    public void show()
    {
        if (!isBuildPiece() && !isMapData())
        {
            SetVisible(true);
        }
    }

    public bool isFlipX() => Node.Scale.X < 0;

    /// <summary>Turns the unit to face left, or right.</summary>
    public void setFlipX(bool flip)
    {
        if (isDockPiece() || flip == isFlipX())
        {
            return;
        }

        beforeSetFlipX();
        Node.Scale = Node.Scale with { X = -Node.Scale.X };
        updateHpBarFlipX();
        afterSetFlipX();
    }

    /// <summary>Detaches the morale effects, so that they do not turn with the unit.</summary>
    public void beforeSetFlipX() => ParentMoraleEffects(null);

    public void afterSetFlipX() => ParentMoraleEffects(Node);

    /// <summary>Keeps rings and badges readable on a mirrored unit.</summary>
    public void updateHpBarFlipX()
    {
        foreach (var part in (Node?[])[m_HpPecent.Live()?.Parent, LargeRings, m_flagSprite.Live()?.Node, m_levelFlag, m_troopFlag, m_workStateFlag])
        {
            Unmirror(part);
        }
    }

    /// <summary>Shows the owner's flag, or for a mobile unit the sign of its arm and side.</summary>
    public void RefreshFlag()
    {
        if (m_flagSprite != null)
        {
            m_flagSprite.Sprite = IsMobile && CountryIdx >= 0 ? Board.getTypeFlag(this) : Board.getCountryFlag(CountryIdx);
        }

        DressGarrison();
    }

    /// <summary>A fort is drawn once for each side that may hold it, and its garrison changes coats with its holder.</summary>
    private void DressGarrison()
    {
        if (IsMobile || m_skeletonAnimation.Live() is not { } figure || string.IsNullOrEmpty(ConfigData.mSkeleton))
        {
            return;
        }

        var dressed = $"{ConfigData.mSkeleton}_{((CountryType)CountryIdx).ToString().ToLowerInvariant()}";
        var path = Puppet.Exists(dressed) ? dressed : ConfigData.mSkeleton;
        if (figure.Path != path)
        {
            var clip = figure.Current;
            figure.Path = path;
            if (clip != null)
            {
                figure.Play(clip, loop: clip == getStandbyAnima());
            }
        }
    }

    /// <summary>Shows the piece's new owner after a scripted change of sides.</summary>
    public void updateFlag()
    {
        RefreshFlag();
        updateBarColor();
    }

    private static void Switch(Node? part, bool on)
    {
        if (part != null)
        {
            part.Active = on;
        }
    }

    private static void SetDepth(Node part, float depth) => part.Position = part.Position with { Z = depth };

    private static void Tint(Drawable? part, Color color)
    {
        if (part != null)
        {
            part.Color = color;
        }
    }

    private void Unmirror(Node? part)
    {
        if (part != null)
        {
            part.Scale = part.Scale with { X = MathF.CopySign(part.Scale.X, Node.Scale.X) };
        }
    }

    private Node Attach(string template, Vector3 localPosition)
    {
        var part = Template.Create(template, Node);
        part.LocalPosition = localPosition;
        return part;
    }

    private void FindDisplayParts()
    {
        m_myRender = Node.TryGet<SpriteView>();
        m_skeletonAnimation = m_skeletonAnimation.Live() ?? Node.TryGet<Puppet>();
        m_LevelRender = m_levelFlag.Live()?.TryGet<SpriteView>();
        FindRings();
    }

    private void SetUpDisplay()
    {
        if (isMapData())
        {
            Tint(m_myRender, Transparent);
            Tint(m_skeletonAnimation, Transparent);
            return;
        }

        addMinimapItem();
        SetUpTroopBadge();
        RefreshFlag();
        AttachMoveFlag();

        // A unit read from a save, or hidden before its first frame, must not show the parts that were made since.
        if (!isShow())
        {
            hide();
        }
    }

    private void AttachMoveFlag()
    {
        if (IsOfPlayerCountry && (IsMobile || canBattleAble()) && !isDiLei())
        {
            m_moveflag = Attach("Prefabs/contralable_flag", new Vector3(0, 0, 0.01f));
            m_moveflag.Name = "moveflag";
            m_moveflag.Active = !(IsMoved && IsAttack) && !IsPlayerAi;
        }
    }

    private void SetUpTroopBadge()
    {
        if (m_troopFlag != null && getTroopData() is { } troop)
        {
            m_troopFlag.Get<SpriteView>().Sprite = Sprite.Load(GameConfigData.mMedalData[troop.m_iconId].m_icon);
        }
        else
        {
            m_troopFlag.Live()?.Destroy();
            m_troopFlag = null;
        }
    }

    private void SetVisible(bool visible)
    {
        mPiecesData.m_ishide = !visible;
        var color = visible ? Color.White : Transparent;
        Tint(m_myRender, color);
        Tint(m_skeletonAnimation, color);
        Tint(m_flagSprite, color);
        m_LevelRender.Live()?.Enabled = visible;
        ShowRings(large: mState is pieces_state.selected or pieces_state.decisionMove && Board.CurSelectedTile == mBoardTileLogic);
        SwitchGeneralBadge(visible && GeneralIdx >= 0);
        var halo = Node.Find("guanghuan(Clone)").Live() ?? Node.Find("guanghuan");
        foreach (var part in (Node?[])[m_troopFlag, halo, m_minimapFlag, m_shiqiCrashEft, m_shiqiHighEft, Node.Find(SkillIconName)])
        {
            Switch(part, visible);
        }

        if (!visible)
        {
            disAddHpFlag();
        }
    }
}
