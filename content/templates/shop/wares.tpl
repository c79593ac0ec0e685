# What the shops and the offers are made of.

style buy_button size=150,44
  Image sprite=kit/button_primary
  Button
  - effect : picture $sprite=kit/glow fill=6,4 alpha=0.45 | Image fit=stretch | Idle dim=0.4 period=2.4
  - img_coin : picture anchor=left at=18,1 size=26 hidden
  - txt_num : number fill=12,4,12,5 | Text fontSize=20

style former_price : label height=20 | Text fontSize=17 wrap=false grow=width
  - strike fill-x=-3 height=1.4 rotation=7 | Image color=#e2574a blocks=false

style reward_cell : card size=96,124 | Image blocks=false
  - img_icon : picture anchor=top at=0,-9 size=70
  - txt_name : label anchor=bottom at=0,6 size=86,38 | Text fontSize=15 face=bold lineSpacing=0.9

style info_mark : picture $sprite=kit/button_round size=26
  - letter : picture $sprite=icon/info fill=5

# A general or a troop that can be looked at more closely.
style preview_cell : reward_cell | Image sprite=kit/card_selected blocks | Button
  - effect : info_mark anchor=top-right at=6,6 | Idle swell=0.12 period=1.6

template Prefabs/Item/rewardTile : reward_cell
template Prefabs/Item/giftCardItem : reward_cell size=92,112
  - img_icon size=60

template Prefabs/Item/rewardLine size=156,23
  - img_icon : picture anchor=left size=22
  - txt_name : label fill=28,0,0,0 | Text fontSize=15 face=bold align=left

template Prefabs/Item/giftItem : card size=180,416
  - txt_name : heading anchor=top at=0,-12 size=164,28 | Text fontSize=19
  - img_title : picture anchor=top at=0,-12 hidden
  - rule : divider anchor=top at=0,-40 width=156
  - img_icon : picture at=0,94 scale=1.2 | Image blocks | Button
    - more : info_mark anchor=bottom-right at=10,4 size=22
  - txt_des : label at=0,0 size=164,52 | Text fontSize=14 lineSpacing=0.95
  - well : inset at=0,-79 size=164,98 | Image blocks=false
  - contents at=0,-79 size=156,94 | Column
  - btn_buy : buy_button anchor=bottom at=0,12 width=156
  - txt_pseudo : former_price anchor=bottom at=0,57 hidden
  - img_hotsale : picture anchor=top-left at=-5,-48 scale=0.8
  - img_off : picture anchor=top-right at=4,-44 scale=0.85
  - img_hasbuy : ornament fill=3 | Image color=#0a0e18a0
  - img_soldout : picture at=0,94

template Prefabs/Item/shopItem : card size=242,204
  - txt_name : heading anchor=top at=0,-12 size=156,26 | Text fontSize=20
  - txt_name_double : heading anchor=top at=0,-7 size=156,24 | Text fontSize=19
    - txt_add : label at=0,-20 size=156,20 | Text fontSize=16 face=bold color=#a6e08a
  - img_icon : picture at=0,4 | Image blocks | Button
  - icon_room at=0,-3 size=150,84
  - img_coin : picture anchor=top-left at=11,-12 size=24
  - btn_buy : buy_button anchor=bottom at=0,10
  - txt_pseudo : former_price anchor=bottom at=0,54
  - img_off : picture anchor=top-right at=6,6 scale=0.8
  - anima at=0,2 | Puppet path=ui/shop_gleam
  - txt_extra : number anchor=right at=-10,0 size=62,44 | Text fontSize=15 color=muted align=right

template Prefabs/Item/LittleshopItem : card size=172,252
  - shopbg_2 : ornament $sprite=kit/card_selected fill
    - rays : picture $sprite=kit/rays size=164 at=0,4 | Idle spin=10
  - txt_name : heading anchor=top at=0,-18 size=156,26 | Text fontSize=20
  - txt_name_double : heading anchor=top at=0,-12 size=156,24 | Text fontSize=19
    - txt_add : label at=0,-21 size=156,20 | Text fontSize=16 face=bold color=#a6e08a
  - img_icon : picture at=0,4 scale=1.15
  - img_coin : picture anchor=top at=0,14 size=26
  - btn_buy : buy_button anchor=bottom at=0,12 width=144
  - txt_pseudo : former_price anchor=bottom at=0,56
  - img_off : picture anchor=top-right at=6,6 scale=0.8
