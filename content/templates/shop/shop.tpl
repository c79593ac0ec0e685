style shop_tab $key= $sprite= size=164,66
  Image sprite=UI/common/shop_gift/shop_button02
  Button
  - icon : picture $sprite=$sprite anchor=left at=6,0 size=56
  - Text : label $key=$key fill=64,6,8,6 | Text fontSize=18 face=bold align=left outline=#10141f80

template Prefabs/uiPrefab/ui_shop : screen $sprite=backdrop/shop | ui_shop
  - Canvas/Panel
    - counter size=944,476 at=0,-26
      - topPanel anchor=left size=176,476
        - bg1 fill
          - Content fill=0,4,12,0 | Column spacing=8 align=top
            - btn0 : shop_tab $key=key_shopPage0 $sprite=UI/common/shop_gift/anniversary @m_tabs
            - btn1 : shop_tab $key=key_shopPage1 $sprite=UI/common/shop_gift/may_france @m_tabs
            - btn2 : shop_tab $key=key_shopPage2 $sprite=UI/common/shop_gift/grande_armee @m_tabs
            - btn3 : shop_tab $key=key_itemMedal $sprite=UI/common/shop_gift/medals_2 @m_tabs
              - img_double : picture anchor=top-right at=4,5 size=70,22 hidden @m_doubleBadge
            - btn4 : shop_tab $key=key_itemCoin $sprite=UI/common/shop_gift/coins_3 @m_tabs
        - select : picture $sprite=icon/play anchor=right at=3,201 size=18 @m_select
      - shelves : inset fill=178,0,0,0 alpha=0.8
      - itemPanel @m_itemPanel fill=184,8,6,40 | ScrollView vertical content=Viewport/Content
        - Viewport fill | Clip
          - Content anchor=top fill-x | Grid spacing=8 padding=4 align=top fit
        - thumb anchor=right fill-y=4 width=3 at=0,0 | ScrollThumb color=#c9a55ab0
      - txt_free : small $key=key_shopStandIn anchor=bottom-left at=196,14 size=300,22 | Text align=left face=italic
      - txt_doubleRewardTip : label anchor=bottom-right at=-20,13 size=420,24 hidden @m_doubleTip | Text color=gold face=bold align=right
    - ui_topComponent : top_bar @m_titlePanel

template Prefabs/uiPrefab/ui_LittleShop : popup | ui_LittleShop
  - Canvas/Panel/bg size=780,364
    - title : ribbon $key=key_store anchor=top at=0,22
      - Text @m_title
    - img_bg size=730,252 at=0,4 @m_cells | Row spacing=10
    - txt_des : label anchor=bottom at=0,24 size=600,26 hidden @m_doubleTip | Text color=gold face=bold
    - btn_exit : close $click=KeyExit
