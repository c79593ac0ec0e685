style offer : dialog
  - Canvas | Canvas sortingLayer=Effect

# The picture on the left, the words and the contents on the right, the price below.
style pack_offer : offer
  - Canvas/Panel/bg size=720,390
    - rays : picture $sprite=kit/rays at=-220,36 size=270 alpha=0.7 | Idle spin=8
    - img_icon : picture at=-220,36 scale=1.1
    - txt_des : label at=116,116 size=428,54 | Text fontSize=18
    - well : inset at=116,8 size=428,148
    - contents at=116,8 size=420,130 | Row spacing=8
    - txt_notify_purchase : small $key=key_shopFirstPurchase anchor=bottom at=0,-26 size=640,22 hidden
      Text fontSize=16 color=gold outline=navy
    - btn_buy : buy_button at=0,-140 size=190,50
    - txt_pseudo : former_price at=0,-101 hidden | Text fontSize=18

template Prefabs/uiPrefab/ui_giftDialog : pack_offer $close=keyExit | ui_giftDialog
  - Canvas/Panel/bg
    - contents @m_contents
      - btn_num1 : preview_cell hidden @m_num1Panel
      - btn_num3 size=304,124 hidden @m_num3Panel | Row spacing=8
        - btn{0..2} : preview_cell
      - btn_num8 size=212,104 hidden @m_num8Panel | Grid columns=4 spacing=4
        - btn{0..7} : preview_cell size=50
          - img_icon at=0,-4 size=42
          - txt_name hidden
          - effect hidden
    - img_off : picture at=-300,120
    - img_time : plate at=-220,-84 size=160,30 hidden
      - clock : picture $sprite=icon/clock anchor=left at=8,0 size=20
      - Text : number fill=30,2,8,2 @m_timeLeft | Text color=gold
    - btn_getTroop : button $key=key_shopNewTroop $click=keyGetTroop at=0,-140 size=190,50 hidden

template Prefabs/uiPrefab/ui_firstCharge : pack_offer $title=key_firstChargeTitle $close= | ui_firstCharge
  - Canvas/Panel/bg size=720,360
    - rays at=-220,22
    - img_icon at=-220,22
    - txt_des at=116,102 | Text key=key_firstChargeAbout
    - well at=116,-6
    - contents at=116,-6
    - btn_buy at=0,-124 @btnBuy
      - txt_num | Text key=key_firstChargeGo
    - btn_get : buy_button at=0,-124 size=190,50 @btnGet
      - txt_num | Text key=key_shopClaim

template Prefabs/uiPrefab/ui_weekvipDialog : pack_offer $close=keyClose | ui_weekvipDialog
  - Canvas/Panel/bg
    - contents at=214,8 width=210
    - txt_daily : heading $key=key_vipDaily at=8,8 size=180,110
    - leftdays : label at=0,-96 size=400,24 hidden @m_leftDays | Text color=gold
    - btn_receive : buy_button at=0,-140 size=190,50 hidden @m_receiveBtn | Button onClick=keyReceive
      - effect hidden
      - txt_num | Text key=key_shopClaim

template Prefabs/uiPrefab/ui_weekvipReceive : popup | ui_weekvipReceive
  - Canvas | Canvas sortingLayer=Effect
  - Canvas/Panel | Image color=#070a12d0
  - Canvas/Panel/bg size=640,400 | Image sprite=none color=clear
    - itemPanel fill @m_itemPanel
      - rays : picture $sprite=kit/rays size=460 alpha=0.6 | Idle spin=10
      - crest : picture $sprite=UI/common/shop_gift/vip at=0,176 size=112
      - title : ribbon $key=key_vipPayTitle at=0,112
      - img_icon0 : picture $sprite=UI/common/shop_gift/medals_3 at=-100,6 size=130
        - txt_name : heading at=0,-80 size=190,28 | Text outline=navy
      - img_icon1 : picture $sprite=UI/common/shop_gift/coins_3 at=100,6 size=130
        - txt_name : heading at=0,-80 size=190,28 | Text outline=navy
      - leftdays : label at=0,-126 size=400,26 @m_leftDays | Text fontSize=19 outline=navy
      - hint : label $key=key_itemGetHint at=0,-180 size=400,24 hidden @m_hint | Text face=italic | Idle dim=0.5 period=2
    - btn_close : blocker fill=-900 @m_closeBtn | Button onClick=keyClose

style day_row size=704,124 | Image sprite=kit/panel_inset
  - Content fill=8,0 | Row spacing=14

template Prefabs/uiPrefab/ui_gfftCardDialog : offer $close=keyClose | ui_gfftCardDialog
  - Canvas/Panel/bg size=764,468 at=0,-10
    - txt_now : heading $key=key_cardNow at=0,184 size=696,24 | Text fontSize=18
    - topscroll : day_row at=0,108
      - Content @m_topCellParent
    - txt_later : heading $key=key_cardLater at=0,26 size=696,24 | Text fontSize=18
    - bottomscroll : day_row at=0,-50
      - Content @m_bottomCellParent
    - txt_pseudo : former_price at=0,-132
    - btn_buy : buy_button at=0,-172 size=190,50

style stall size=330,330
  - txt_name : heading at=0,134 size=290,30 | Text outline=navy
  - img_icon : picture at=-66,42 scale=1.1
  - contents at=16,-58 size=156,72 | Column

style stall_price : buy_button size=170,46
  - txt_pseudo : former_price anchor=left pivot=right at=-12,0

template Prefabs/uiPrefab/ui_MayDayGift : offer $title=key_mayDayTitle $close=keyClose | ui_MayDayGift
  - Canvas/Panel/bg size=740,410
    - realBg : ornament at=0,-8 size=680,330 @mRoot
      - stallL : stall at=-175,0
      - stallR : stall at=175,0
      - btn_numL : preview_cell at=-104,42 scale=0.9
      - btn_numR : preview_cell at=246,42 scale=0.9
      - btn_buyL : stall_price at=-175,-128
      - btn_buyR : stall_price at=175,-128
