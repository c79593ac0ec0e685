template Prefabs/uiPrefab/ui_MsgDialog : view | MsgDialog
  - Canvas/Panel : dim
  - Canvas
    - Bg : ornate size=500,270 @m_bg
      - img_icon : picture $sprite=icon/gift anchor=top at=0,26 size=60 @m_imgIcon
      - Text : label @m_Text fill=40,38,40,100 | Text fontSize=20
      - txt_backupTime : small anchor=bottom at=0,80 size=400,20 | Text color=gold
      - btnok : primary at=-90,-84 @m_btnOk
      - btncancle : button $key=key_dialogCancel at=90,-84 @m_btnCancle

template Prefabs/uiPrefab/BuyDialog : view | BuyDialog
  - Canvas/Panel : dim
    - bg : ornate size=500,310 @m_root
      - page : parchment fill=30,28,30,162
      - Text : label @m_message fill=48,36,48,170 | Text fontSize=19 color=ink
      - price : plate at=0,-16 size=150,36
      - img_icon : picture at=-44,-16 size=30 @m_iconImg
      - txt_num : number at=16,-16 size=90,28 @m_txtNum | Text fontSize=21 color=gold
      - btn_buy : primary $key=key_dialogPay $click=keyBuy at=-90,-76 width=160
      # Only a troop's recovery is bought here, and declining to pay for that plays a video.
      - btn_cancel : button $key=key_dialogVideo $click=keyCancel at=90,-76 width=160
      - btn_close : close $click=keyClose
      - closeText : small $key=key_closeTip anchor=bottom at=0,24 size=400,20

template Prefabs/uiPrefab/ui_itemGet : popup | ui_itemGet
  - Canvas/Panel | Image color=#070a12e4
  - Canvas/Panel/bg size=640,340 | Image sprite=none color=clear
    - none fill @m_fadeRoot
      - rays : picture $sprite=kit/rays size=460 alpha=0.6 | Idle spin=10
      - title : ribbon $key=key_itemGetTitle anchor=top at=0,36
      - hint : label $key=key_itemGetHint anchor=bottom size=400,24 | Text face=italic | Idle dim=0.5 period=2
    - itemPanel size=600,160 at=0,10 @m_itemPanel | Row spacing=70
      - slot{0..2} : picture size=120
        - txt_name : heading anchor=bottom pivot=top at=0,-6 size=184,50 | Text fontSize=20 outline=navy align=top
    - btn_close : blocker fill=-900 @m_closeBtn | Button

template Prefabs/uiEffect/itemGetSkel size=80
  - coin : picture $sprite=icon/coin fill | Idle spin=240

style speech size=780,128 hidden | Image sprite=kit/parchment blocks=false
  - frame : card size=143,170 | Image blocks=false
  - Image : picture size=133,160
  - Text_name : heading size=520,28 | Text color=#6b2418 align=left
  - Text_content : writing | Text fontSize=19
  - next : picture $sprite=icon/next size=20 | Idle sway=4,0

template Prefabs/uiPrefab/CinemaView : view | CinemaView
  - Canvas/Panel : blocker
    - Image_up : speech @mUpRoot anchor=top at=0,-92
      - frame anchor=right at=-13,0
      - Image anchor=right at=-18,0
      - Text_name anchor=top-left at=26,-12
      - Text_content fill=26,42,190,12
      - next anchor=bottom-right at=-170,12
    - Image_down : speech @mDownRoot anchor=bottom at=0,92
      - frame anchor=left at=13,0
      - Image anchor=left at=18,0
      - Text_name anchor=top-left at=172,-12
      - Text_content fill=172,42,44,12
      - next anchor=bottom-right at=-20,12

template Prefabs/uiPrefab/ui_exitGame : popup | ui_exitGame
  - Canvas | Canvas sortingLayer=Effect
  - Canvas/Panel/bg size=480,330
    - title : ribbon $key=key_exitTitle anchor=top at=0,22
    - hint : label $key=key_exitReward at=0,100 size=400,26
    - well : inset at=0,4 size=200,150
    - img_icon : picture at=0,20 size=96 @m_icon
    - txt_name : heading at=0,-48 size=190,26 @m_name | Text fontSize=18
    - btn_continue : primary $key=key_exitStay $click=keyContinue at=-90,-114 width=160
    - btn_quit : button $key=key_exitQuit $click=keyQuit at=90,-114 width=160

template Prefabs/uiPrefab/MainView : view | MainView
  - Canvas/Panel
    # The gun stands at the foot of the painting, and the sky above gives way first on a wide screen.
    - bg : backdrop $sprite=backdrop/title | Image focus=0.5,0.15
      - sp_fog2 anchor=bottom | Puppet path=ui/title_fog posesPerSecond=15
    - logo : picture $sprite=logo at=170,150
    - menu at=170,-70 size=260,200 | Column spacing=12
      - btn_mission : primary $key=key_titleCampaign $click=keyMisson size=260,58
        - Text | Text fontSize=25
      - btn_battle : button $key=key_titleBattleMode $click=keyBattleMode width=210
      - btn_backup : button $key=key_titleBackup $click=keyBackUp width=210
