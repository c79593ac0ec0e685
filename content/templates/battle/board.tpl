# What the board makes for each tile. Layer 1 is the minimap's.

template Prefabs/6bianxing tag=getzi
  BoxAttribute m_W=90 m_H=104 m_offestY=78
  HexArea size=0.9,1.04
  SpriteView sprite=board/grid

template Prefabs/miwu | FogCell
template Prefabs/fogBank | FogBank

template Prefabs/miniMapItemGroup layer=1 z=0.5 | MinimapGround
template Prefabs/minimapItem1 layer=1 | SpriteView sprite=board/cell
template Prefabs/minimapDieItem layer=1 | SpriteView sprite=board/loss
