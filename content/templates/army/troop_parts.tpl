# What the troops screen and the change of unit type have in common.

style unit_radar size=150 | UnitRadar
  - web : picture $sprite=UI/common/troop/radar fill=19
  - img_polygon fill=20 @m_polygon | MyUIPolygon color=#5fa8e890
  - img_outline fill=20 @m_outline | MyUIPolygon color=#bfe2ff fill=false thickness=2.4
  - img_maxline fill=20 @m_maxline | MyUIPolygon color=#f1d48a fill=false thickness=2.4
  - attack : picture $sprite=icon/attack size=22 at=0,68
  - defence : picture $sprite=icon/defence size=22 at=66,21
  - health : picture $sprite=icon/health size=22 at=41,-56
  - range : picture $sprite=icon/range size=22 at=-41,-56
  - move : picture $sprite=icon/move size=22 at=-66,21

# An icon and a name on parchment; an "ability_value" goes below them.
style ability $sprite= $key= size=64,68
  - icon : picture $sprite=$sprite anchor=top size=26
  - name : small $key=$key anchor=top at=0,-27 size=64,18 | Text color=#5c4526 fontSize=13
style ability_value : label at=0,-24 size=66,24 | Text color=ink face=bold fontSize=18 wrap=false

# Words that take their own width, for a row on a button.
style caption : label height=28 | Text fontSize=18 face=bold outline=#10141f80 wrap=false grow=width

style icon_tab : tab $sprite= size=132,40
  - icon : picture $sprite=$sprite anchor=left at=12,-1 size=24
  - Text fill=36,4,8,2
