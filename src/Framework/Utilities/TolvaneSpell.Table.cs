namespace LaneRunner.Framework;

public sealed partial class TolvaneSpell
{
    /// <summary>Each syllable, after the first GB2312 character that is pronounced so. "v" stands for "ü".</summary>
    private const string Table = """
        啊A 埃Ai 鞍An 肮Ang 凹Ao
        芭Ba 白Bai 斑Ban 邦Bang 苞Bao 杯Bei 奔Ben 崩Beng 逼Bi 鞭Bian 标Biao
        鳖Bie 彬Bin 兵Bing 玻Bo 捕Bu
        擦Ca 猜Cai 餐Can 苍Cang 操Cao 厕Ce 层Ceng 插Cha 拆Chai 搀Chan 昌Chang
        超Chao 车Che 郴Chen 撑Cheng 吃Chi 充Chong 抽Chou 初Chu 揣Chuai 川Chuan 疮Chuang
        吹Chui 春Chun 戳Chuo 疵Ci 聪Cong 凑Cou 粗Cu 蹿Cuan 摧Cui 村Cun 磋Cuo
        搭Da 呆Dai 耽Dan 当Dang 刀Dao 德De 蹬Deng 堤Di 颠Dian 碉Diao 跌Die
        丁Ding 丢Diu 东Dong 兜Dou 都Du 端Duan 堆Dui 墩Dun 掇Duo
        蛾E 恩En 而Er
        发Fa 藩Fan 坊Fang 菲Fei 芬Fen 丰Feng 佛Fo 否Fou 夫Fu
        噶Ga 该Gai 干Gan 冈Gang 篙Gao 哥Ge 给Gei 根Gen 耕Geng 工Gong 钩Gou
        辜Gu 刮Gua 乖Guai 棺Guan 光Guang 瑰Gui 辊Gun 锅Guo
        哈Ha 骸Hai 酣Han 夯Hang 壕Hao 呵He 嘿Hei 痕Hen 哼Heng 轰Hong 喉Hou
        呼Hu 花Hua 槐Huai 欢Huan 荒Huang 灰Hui 荤Hun 豁Huo
        击Ji 嘉Jia 歼Jian 僵Jiang 蕉Jiao 揭Jie 巾Jin 荆Jing 炯Jiong 揪Jiu 鞠Ju
        捐Juan 撅Jue 均Jun
        喀Ka 开Kai 刊Kan 康Kang 考Kao 坷Ke 肯Ken 坑Keng 空Kong 抠Kou 枯Ku
        夸Kua 块Kuai 宽Kuan 匡Kuang 亏Kui 坤Kun 括Kuo
        垃La 莱Lai 蓝Lan 琅Lang 捞Lao 勒Le 雷Lei 棱Leng 厘Li 俩Lia 联Lian
        粮Liang 撩Liao 列Lie 琳Lin 玲Ling 溜Liu 龙Long 楼Lou 芦Lu 驴Lv 峦Luan
        掠Lue 抡Lun 萝Luo
        妈Ma 埋Mai 瞒Man 芒Mang 猫Mao 么Me 玫Mei 门Men 萌Meng 眯Mi 棉Mian
        苗Miao 蔑Mie 民Min 明Ming 谬Miu 摸Mo 谋Mou 拇Mu
        拿Na 氖Nai 南Nan 囊Nang 挠Nao 呢Ne 馁Nei 嫩Nen 能Neng 妮Ni 蔫Nian
        娘Niang 鸟Niao 捏Nie 您Nin 柠Ning 牛Niu 脓Nong 奴Nu 女Nv 暖Nuan 虐Nue
        挪Nuo
        哦O 欧Ou
        啪Pa 拍Pai 攀Pan 乓Pang 抛Pao 呸Pei 喷Pen 砰Peng 坯Pi 篇Pian 飘Piao
        撇Pie 拼Pin 乒Ping 坡Po 扑Pu
        期Qi 掐Qia 牵Qian 枪Qiang 橇Qiao 切Qie 钦Qin 青Qing 琼Qiong 秋Qiu 趋Qu
        圈Quan 缺Que 裙Qun
        然Ran 瓤Rang 饶Rao 惹Re 壬Ren 扔Reng 日Ri 戎Rong 揉Rou 茹Ru 软Ruan
        蕊Rui 闰Run 若Ruo
        撒Sa 腮Sai 三San 桑Sang 搔Sao 瑟Se 森Sen 僧Seng 莎Sha 筛Shai 珊Shan
        墒Shang 梢Shao 奢She 砷Shen 声Sheng 师Shi 收Shou 蔬Shu 刷Shua 摔Shuai 栓Shuan
        霜Shuang 谁Shui 吮Shun 说Shuo 斯Si 松Song 搜Sou 苏Su 酸Suan 虽Sui 孙Sun
        蓑Suo
        塌Ta 胎Tai 坍Tan 汤Tang 掏Tao 特Te 藤Teng 梯Ti 天Tian 挑Tiao 贴Tie
        厅Ting 通Tong 偷Tou 凸Tu 湍Tuan 推Tui 吞Tun 拖Tuo
        挖Wa 歪Wai 豌Wan 汪Wang 威Wei 瘟Wen 嗡Weng 挝Wo 巫Wu
        昔Xi 瞎Xia 掀Xian 相Xiang 萧Xiao 楔Xie 薪Xin 星Xing 兄Xiong 休Xiu 墟Xu
        轩Xuan 靴Xue 勋Xun
        压Ya 焉Yan 殃Yang 邀Yao 椰Ye 一Yi 茵Yin 英Ying 哟Yo 拥Yong 幽You
        迂Yu 鸳Yuan 曰Yue 耘Yun
        匝Za 栽Zai 咱Zan 赃Zang 遭Zao 责Ze 贼Zei 怎Zen 增Zeng 扎Zha 摘Zhai
        瞻Zhan 樟Zhang 招Zhao 遮Zhe 珍Zhen 蒸Zheng 芝Zhi 中Zhong 舟Zhou 珠Zhu 抓Zhua
        拽Zhuai 专Zhuan 桩Zhuang 椎Zhui 谆Zhun 捉Zhuo 兹Zi 鬃Zong 邹Zou 租Zu 钻Zuan
        嘴Zui 尊Zun 昨Zuo
        """;
}
