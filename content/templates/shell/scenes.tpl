style main_camera tag=MainCamera at=0,0,-10 | Camera | AudioSource | MianCamera

template Scenes/UIScene
  - MainCamera : main_camera
  - UIManager | UIManager
  - Reminder | LocalNotificationLogic

template Scenes/GameScene
  - MainCamera : main_camera | Camera size=3.6 | FingerContral
    - select layer=1 | ViewFrame color=ivory sortingLayer=Effect sortingOrder=10
  - GameUI : battle_screen
  - UIManager | UIManager

template Scenes/LoadingScene
  - MainCamera | Camera
  - LoadingView | AudioSource | LoadingView
    - Canvas | Canvas
      - Panel : backdrop $sprite=backdrop/loading @m_bgBtn | Button
        - page : parchment at=0,128 size=700,196
          - frame : card anchor=left at=22,0 size=176,208 scale=1.04
            - general : picture @m_generalImg
          - txt_name : heading anchor=top-left at=230,-22 size=330,36 | Text fontSize=28 color=#6b2418 align=left
          - rule : ornament anchor=top-left at=230,-62 size=300,1.5 | Image color=#6b241880
          - des : writing @m_des fill=230,74,34,20 | Text fontSize=20
          - flag : picture @m_flagImg anchor=top-right at=34,36 scale=0.8
        - strip : tooltip anchor=bottom at=0,14 size=700,70
          - track : gauge anchor=bottom at=0,14 size=650,16
            - fill pivot=left fill=2 @m_progressImg
          - percent : number @m_txtPecent anchor=top-right at=-26,-12 | Text align=right color=gold
          - loading @m_spLoading anchor=top at=0,-10 size=400,28
            - Text : label $key=key_loading fill | Text face=italic fontSize=19 | Idle dim=0.4
          - enter @m_spEnter anchor=top at=0,-10 size=400,28
            - Text : heading $key=key_loadingEnter fill | Idle swell=0.05
