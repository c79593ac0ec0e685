# $token is the picture of the event's currency.

style exchange_slot size=172,168 hidden
  - bg fill | Image sprite=kit/card | Button
  - bg1 fill
  - img_icon : picture fill=14,38,14,38
  - img_qualify anchor=top at=0,-7 fill-x=8 height=28 | Image blocks=false
    - txt_name : label fill=6,2 | Text face=bold fontSize=16
  - gain_bg anchor=bottom-right at=-10,38 size=70,24
    - gain_count : number fill | Text align=right fontSize=20
  - img_stockbg : plate anchor=bottom-left at=8,38 size=62,22 | Image blocks=false
    - txt_stock : label fill=4,0 | Text fontSize=13
  - img_egg : picture $sprite=$token anchor=bottom at=-30,8 size=26
  - txt_cost : number anchor=bottom at=22,10 | Text align=left color=gold fontSize=19
  - txt_cost_gray : number anchor=bottom at=22,10 | Text align=left color=#939393 fontSize=19
  - mask fill=3 | Image color=#070a12a0 blocks=false
  - img_own : picture size=130,70
  - btn_info : round $sprite=icon/info anchor=top-right at=-8,-38 size=30
    - icon fill=6

style spending_step : card size=750,72 hidden
  - img_recharge : picture anchor=left at=20,0 size=170,36
  - txt_havePay : heading anchor=left at=200,0 width=130 | Text align=left fontSize=26
  - effect : picture $sprite=kit/glow at=70,0 size=84 | Idle dim=0.5
  - token : picture $sprite=$token at=70,0 size=44
  - txt_gainCount : heading at=156,0 width=110 | Text align=left color=ivory
  - btn_buy : button anchor=right at=-14,0 width=124

style season_tab : button size=150,36 | Image sprite=UI/common/easter/easter_lab02
  - Text | Text fontSize=16 color=#939393

style season : popup
  - Canvas/Panel/bg @mRoot size=840,506 at=0,-6
    - btn_close : close $click=keyClose
    - img_title : picture anchor=top at=0,-14 size=380,44
    - infoText1 : small $key=key_easterInfo anchor=bottom at=0,20 size=560,20
    - eggInfo anchor=top-right at=-32,-62 size=130,36
      - eggBg2 : plate fill=8,3,0,3
      - icon : picture $sprite=$token anchor=left size=36
      - eggCount : number fill=38,4,10,4 | Text fontSize=19
    - LeftPanel @mToggleGroup anchor=top-left at=32,-62 size=320,36 | Row spacing=8 align=left
      - toggle1 : season_tab $key=key_seasonExchange $click=changePage(0) | Image sprite=UI/common/easter/easter_lab01
        - Text | Text color=white
      - toggle2 : season_tab $key=key_seasonRewards $click=changePage(1)
        - reddot : badge
    - exchange @mExchange at=0,-30 size=776,344
      - Content anchor=left size=532,344 | Grid spacing=8 align=top-left
        - easterItem{1..6} : exchange_slot $token=$token
      - rightBigItemPos anchor=right size=232,344
        - easterBigItem : exchange_slot $token=$token size=232,344
          - img_icon fill=40,48,40,48
    - reward @mReward at=0,-30 size=776,344 hidden | Image sprite=kit/panel_inset | ScrollView vertical content=Content | Clip
      - Content anchor=top fill-x | Column spacing=6 padding=8 align=top fit
        - easterRewardItem{0..7} : spending_step $token=$token
      - thumb anchor=right fill-y=6 width=3 at=-4,0 | ScrollThumb color=#c9a55ab0

template Prefabs/uiPrefab/ui_easter : season $token=UI/common/easter/easter_egg | ui_easter

template Prefabs/uiPrefab/ui_anniversary : season $token=UI/common/celebration/celebration_icon | ui_anniversary
  - Canvas/Panel/bg
    - btn_help : round $sprite=icon/help $click=keyShowTips anchor=top-left at=32,-20 size=36
    - btn_AnniversaryCelebration : button $key=key_seasonPack $click=keyPack anchor=top-right at=-174,-62 size=170,36
      - Text | Text fontSize=16 color=gold

template Prefabs/uiPrefab/ui_easterConfirm : dialog $title=key_seasonExchange $close=keyClose | ui_easterConfirm
  - Canvas/Panel/bg @m_root size=520,290
    - well : inset at=0,38 size=440,124
    - img_egg : picture $sprite=UI/common/easter/easter_egg at=-120,54 size=64
    - eggCount : heading at=-120,2 width=150
    - arrow : picture $sprite=icon/next at=-14,38 size=36
    - giftName : heading at=110,38 size=200,70 | Text color=ivory
    - num_select at=0,-46 size=420,30
      - txt_selectNum : number anchor=left
      - Slider : slider width=270
      - txt_curNum : number anchor=right
    - btn_ok : primary $key=key_seasonExchange $click=keyOk anchor=bottom at=0,30

style leftovers : popup
  - Canvas/Panel/bg @mRoot size=520,320
    - title : ribbon $key=key_seasonOver anchor=top at=0,22
    - hint : label $key=key_seasonLeftovers at=0,90 size=430,48 | Text fontSize=18
    - token : picture $sprite=$token at=-110,16 size=68
    - eggCount : heading at=-110,-36 width=160
    - arrow : picture $sprite=icon/next at=0,10 size=36
    - coin : picture $sprite=icon/coin at=110,16 size=68
    - goldCount : heading at=110,-36 width=160
    - btn_ok : primary $key=key_test_ok $click=keyOk anchor=bottom at=0,30

template Prefabs/uiPrefab/ui_easterEndExchange : leftovers $token=UI/common/easter/easter_egg | ui_easterEndExchange

template Prefabs/uiPrefab/UI_AnnCelebrationSelfMotion : leftovers $token=UI/common/celebration/celebration_icon
  UI_AnnCelebrationSelfMotion

style season_poster : popup
  - Canvas/Panel/bg size=640,360 at=0,16 | Image sprite=none color=clear
    - Image : picture @m_banner fill
    - btn_goto : primary $key=key_btnGoTo $click=keyGo anchor=bottom at=0,-54 width=180
    - btn_close : close $click=keyClose

template Prefabs/uiPrefab/ui_easterPoster : season_poster | ui_easterPoster

template Prefabs/uiPrefab/UI_celebrationPosterPopup : season_poster | UI_celebrationPosterPopup
  - Canvas/Panel/bg @mRoot

template Prefabs/uiPrefab/ui_chrisExchange : popup | ui_chrisExchange
  - Canvas/Panel/bg size=440,220
    - title : ribbon $key=key_seasonOver anchor=top at=0,22
    - token : picture $sprite=UI/common/Xmas/cm_tb01 size=110
