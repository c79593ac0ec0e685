# The battle tutorial's tip and pointing hand.

# "Panel" takes the tap that ends a step of reading. It is far larger than any screen, so that it covers one while the tip unfolds.
template Prefabs/uiPrefab/ui_teachTextPanel anchor=bottom at=-24,8 size=568,92
  Image sprite=kit/parchment blocks=false
  - portrait : picture $sprite=UI/common/pic_general/aide anchor=bottom-left at=14,10 size=80,96
    - frame : ornament $sprite=map/plate_frame fill=-2
  - Text : writing fill=108,12,36,12 | Text fontSize=18 align=left
  - Panel size=4000,20000
    Image color=clear
    Button
    - more : picture $sprite=icon/next at=260,-22 size=20

template Prefabs/game_teach_hand
  - hand at=0.1,-0.38,-5 scale=2 | SpriteView sprite=icon/hand sortingLayer=Effect sortingOrder=100
