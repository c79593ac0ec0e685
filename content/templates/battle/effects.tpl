# Markers and effects of the board. Tile markers lie in the default layer, under the figures; effects lie over everything.

style tile_marker $sprite=board/move | SpriteView sprite=$sprite
style effect $path=none | Puppet path=$path sortingLayer=Effect
style one_shot : effect | Puppet animation=play
style ongoing : effect | Puppet animation=idle loop

template Prefabs/moveflag : tile_marker
template Prefabs/flyflag : tile_marker
template Prefabs/alonemoveflag : tile_marker $sprite=board/step | SpriteView sortingOrder=1
template Prefabs/sansheflag : tile_marker $sprite=board/hostile
template Prefabs/buildFlag : tile_marker $sprite=board/build
template Prefabs/removeFlag : tile_marker $sprite=board/remove
template Prefabs/load_flag : tile_marker $sprite=board/embark
template Prefabs/debus_flag : tile_marker $sprite=board/disembark
template Prefabs/buji_flag : tile_marker $sprite=board/supply
template Prefabs/targetMark_r : tile_marker $sprite=board/hostile
template Prefabs/targetMark_g : tile_marker $sprite=board/friendly
template Prefabs/attackflag : tile_marker $sprite=board/hostile
  - atkflag : ongoing $path=effects/target
template Prefabs/planeRouteFlag | PlanePathAnima m_arrow=board/route
template Prefabs/selected | Puppet path=effects/selection animation=idle loop sortingOrder=2

template Prefabs/qiganFlag | Puppet path=effects/flagpole
template Prefabs/ruinsFlag | Puppet path=effects/ruins animation=burn loop
template Prefabs/addblood_flag | SpriteView sprite=board/heal sortingLayer=Unit sortingOrder=4
template Prefabs/buildingWaitFlag
  - buildingflag_ch : ongoing $path=effects/working
  - buildingflag_en : ongoing $path=effects/working hidden
template Prefabs/mine_waring : effect $path=effects/mine_warning

template Prefabs/shiqiFlag : effect $path=effects/morale
template Prefabs/LowMoraleEft : ongoing $path=effects/broken
template Prefabs/HighMoraleEft : ongoing $path=effects/elated
template Prefabs/baojiaFlag : effect $path=effects/pincer
template Prefabs/xietongFlag : effect $path=effects/assist
template Prefabs/sceneEffect/rank_upgrade : one_shot $path=effects/promotion
template Prefabs/sceneEffect/shengji : effect $path=effects/new_rank

template Prefabs/fireEffect/musket : one_shot $path=effects/musket
template Prefabs/fireEffect/cannon : one_shot $path=effects/cannon
template Prefabs/fireEffect/broadside : one_shot $path=effects/broadside
template Prefabs/fireEffect/hurt_pao : one_shot $path=effects/shell
template Prefabs/sangshe_fire_eft : one_shot $path=effects/cannon
template Prefabs/sangshe_atkeft : effect $path=effects/barrage
template Prefabs/DaoEft : effect $path=effects/sabres
template Prefabs/CityHurtEft : effect $path=effects/dust
template Prefabs/ShipHurtEft : effect $path=effects/ship_hit
template Prefabs/CityDestroyEft | Puppet path=effects/burning animation=burn loop

template Prefabs/eventExplosion : effect $path=effects/barrage | Puppet animation=bomb
template Prefabs/eventFire : one_shot $path=effects/fire
template Prefabs/eventSmoke : one_shot $path=effects/smoke

template Prefabs/sceneEffect/kaichang : effect $path=effects/opening | Puppet sortingOrder=300
template Prefabs/uiEffect/kaichang | Puppet path=effects/opening animation=animation3
template Prefabs/uiEffect/troop_upgrade
  - rays scale=3 | Puppet path=effects/promotion animation=play speed=1.8

# Weather hangs under the camera and fills its widest view; the leaves' node is set down off centre.
template Prefabs/sceneEffect/xiaxue
  Particles sprite=board/snowflake count=320 life=5 loop area=2000,1200 velocity=-22,-60 spread=20 sway=10 sizes=0.4,1 sortingLayer=Effect
template Prefabs/sceneEffect/luoye
  - leaves at=4,6
    Particles sprite=board/leaf count=30 life=6 loop area=2000,1200 velocity=55,-35 spread=22 sway=16 spin=200 sizes=0.6,1 sortingLayer=Effect
