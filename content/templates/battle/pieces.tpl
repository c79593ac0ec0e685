# The build makes "Prefabs/Pieces/<key>" for each row of the pieces table from the style of its kind.
# In the Unit layer figures have negative orders (their row), so that every badge lies over every figure.

style status_part $sprite=none $order=0 | SpriteView sprite=$sprite sortingLayer=Unit sortingOrder=$order
style health_ring $order=2 | CircleProgress sprite=status/health sortingLayer=Unit sortingOrder=$order
style morale_ring $order=2 | CircleProgress sprite=status/morale sortingLayer=Unit sortingOrder=$order

style piece | PiecesLogic AIName=$graph

style piece_terrain : piece
style piece_placeholder : piece

style piece_mine : piece
  - figure @m_skeletonAnimation | Puppet path=$puppet

# Buildings stay in the default layer, where fog and tile markers cover them.
style piece_site : piece_mine
  - figure at=0,-0.12
  - pos_flag at=0,-0.04
  - flag : status_part $sprite=none $order=3 at=0.24,0.16 scale=0.23 @m_flagSprite

style piece_settlement : piece_site
  - status : status_part $sprite=status/plate $order=0 at=0.24,0.16 scale=0.72
    - hpBar : health_ring @m_HpPecent

# The upper corners of a tile belong to the rings of the row behind, so the badges keep low.
style piece_fighter : piece_mine
  - status : status_part $sprite=status/plate $order=0 at=0,-0.38 scale=0.85
    - hpBar : health_ring $order=2 @m_HpPecent
  - ui_status at=0,-0.38
    - bg_bigHp : status_part $sprite=status/plate $order=0 scale=1.1 hidden
      - bigHpBar : health_ring $order=2
  - flag : status_part $sprite=none $order=3 at=0,-0.38 scale=0.25 @m_flagSprite
  - general : status_part $sprite=none $order=4 at=-0.3,-0.29 scale=0.8 hidden
    - General_head : status_part $sprite=none $order=5 at=0,0.02 scale=0.62 @m_generalFlag
  - low_ammunition : status_part $sprite=status/low_ammunition $order=4 at=0.32,0.14 hidden @m_lowBulletFlag

style piece_fort : piece_fighter
  - figure at=0,-0.12

style piece_unit : piece_fighter
  - stand at=0,-0.24 @m_stand | SpriteView sortingOrder=1
  - figure at=0,-0.24 scale=0.88 | Puppet sortingLayer=Unit
  - status
    - morBar : morale_ring $order=2
  - ui_status/bg_bigHp
    - bigMorBar : morale_ring $order=2
  - flag at=0,-0.38 scale=0.85 | SpriteView sprite=UI/common/battle/battle_map_
  - level : status_part $sprite=none $order=4 scale=0.8 hidden @m_levelFlag
  - troop : status_part $sprite=none $order=4 at=0.29,-0.31 scale=0.38 @m_troopFlag
  - low_fuel : status_part $sprite=status/low_fuel $order=4 at=-0.32,0.2 hidden @m_lowOilFlag

# Above 100 the bright morale ring fills over this full one.
template Prefabs/moraleBarBg | SpriteView sprite=status/morale color=#fca200 sortingLayer=Unit sortingOrder=1
template Prefabs/bigmoraleBarBg : Prefabs/moraleBarBg

template Prefabs/contralable_flag
  - ring at=0,-0.24 | SpriteView sprite=status/ready sortingOrder=1

template Prefabs/minimapItem2 layer=1
  - icon scale=0.4 | SpriteView sortingLayer=Unit
template Prefabs/minimapItem3 layer=1 | SpriteView sprite=status/target sortingLayer=Effect

template Prefabs/damage | SpriteView sprite=status/critical sortingLayer=Effect sortingOrder=100
  - txt | SpriteView sortingLayer=Effect sortingOrder=101
template Prefabs/effect_slay
  - text | WorldText fontSize=52 color=#ffe27a outline=#6f171a sortingLayer=Unit sortingOrder=100
