template Prefabs/uiPrefab/ui_maskPanel : view | ui_maskPanel
  - Canvas | Canvas sortingLayer=Effect
  - Canvas/Panel
    - black : blocker

template Prefabs/TopToast | TopToast
  - Canvas | Canvas sortingLayer=Effect sortingOrder=98
    - Panel fill
      - finishItem anchor=top pivot=bottom size=560,52 hidden | Image sprite=kit/panel blocks=false
        - star : picture $sprite=kit/star anchor=left at=14,0 size=28
        - des_txt : label fill=50,6,18,6 | Text color=gold face=bold
