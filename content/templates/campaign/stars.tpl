template Prefabs/Item/starAwardItem size=100,132
  - bg fill | Image sprite=UI/common/star_award/sa_bg06 | Button
  - sp_light at=0,8 size=96 hidden
    - glow : picture $sprite=kit/glow size=124 | Idle swell=0.15
    - rays : picture $sprite=kit/rays size=104 | Idle spin=24
  - img_icon : picture at=0,8 size=64,60
  - txt_name : label anchor=bottom at=0,5 size=92,36 | Text fontSize=14 face=bold lineSpacing=0.9
  - mask1 : ornament fill=2 | Image color=#070a1250
  - mask : ornament fill=2 | Image color=#070a1290
  - start : amount $sprite=kit/star anchor=top-left at=7,-5 size=60,20
    - icon size=18
    - Text hidden
    - txt_starNum : number fill=21,0,0,0 | Text align=left fontSize=15 color=gold
  - img_lock : picture $sprite=icon/lock anchor=top-right at=-6,-6 size=22
  - sign : picture $sprite=kit/check at=0,8 size=56

style star_row $key= $icon= size=840,148 | Image sprite=kit/panel_inset | ScrollCue
  - img_left anchor=left size=112,148
    - icon : picture $sprite=$icon at=0,22 size=80
    - Text : heading $key=$key at=0,-42 size=102,44 | Text fontSize=16
  - scroll fill=112,4,130,4 | ScrollView horizontal elastic=false content=Content | ScrollLogic | Clip
    - Content anchor=left fill-y | Row spacing=8 padding=2 align=left fit
  - more_left : picture $sprite=kit/more anchor=left at=124,0 size=22,30 rotation=180 hidden | Idle sway=-4,0
  - more_right : picture $sprite=kit/more anchor=right at=-142,0 size=22,30 hidden | Idle sway=4,0
  - img_right anchor=right size=130,148

style star_mark pivot=0.5,0.5 size=26 | Image sprite=kit/star blocks=false
  - txt_starNum : number at=0,-21 size=40,18 | Text fontSize=14

style star_tick : ornament pivot=0.5,0.5 size=1.5,10

template Prefabs/uiPrefab/ui_starAward : popup | ui_starAward
  - Canvas/Panel/bg size=900,494 at=0,-8 @m_root | TwinRows
    - img_title : picture anchor=top at=0,-16 size=320,48
    - btn_close : close $click=keyClose
    - star : picture $sprite=kit/star anchor=top-left at=34,-70 size=36
    - txt_starNum : heading anchor=top-left at=72,-72 size=96,34 | Text align=left
    - starPanel anchor=top-left at=176,-76 size=670,16 @m_starPanel
      - progress fill | Image sprite=kit/track blocks=false
        - progressFill : ornament $sprite=kit/fill_gold pivot=left fill=2 @m_progress
      - line{0..8} : star_tick anchor=0.$i,0.5 pivot=0.5,0.5 at=100,0
      - start{0..9} : star_mark anchor=0.$i,0.5 pivot=0.5,0.5 at=67,0
    - topPanel : star_row $key=key_starAwardFree $icon=UI/common/shop_gift/war_chest at=0,44 @m_topPanel
      - scroll/Content @m_topScroll
      - img_right
        - icon : picture $sprite=UI/common/shop_gift/medals_3 at=0,28 size=72
        - txt_num : heading at=0,-20 size=110,30
        - Text : small $key=key_starAwardInAll at=0,-44 size=110,20
    - bottomPanel : star_row at=0,-110 @m_bottomPanel
      - scroll/Content @m_bottomScroll
      - img_right
        - laurel : picture $sprite=icon/laurel at=0,34 size=66
        - crown : picture $sprite=icon/crown at=0,36 size=34
        - owned : heading $key=key_starAwardOwned at=0,-42 size=110,30 | Text fontSize=17
        - btn_buy : primary at=0,-42 size=114,42 @m_buyBtn
          - Text hidden
          - txt_num : number fill=8,4 | Text fontSize=20
          - img_off : picture anchor=top-right at=14,44 size=44 @m_offImg
        - txt_pseudo : small at=-14,-12 size=70,18 hidden @m_pseudoPrice
          - strike : ornament size=50,1.5 | Image color=red
    - Text : label $key=key_tapget anchor=bottom-left at=44,26 size=400,24 | Text face=italic fontSize=16 align=left
    - txt_notify_purchase : label $key=key_starAwardNudge anchor=bottom-right at=-44,26 size=400,24
      Text fontSize=16 color=gold align=right
    - img_time : plate anchor=top-right at=-56,-24 size=170,30 hidden @m_time
      - icon : picture $sprite=icon/clock anchor=left at=8,0 size=22
      - Text : number fill=32,2,8,2
